namespace Zorvane.Platform.Replays;

/// <summary>
/// One press of a bout: the frame it came in, whether it came after that frame's update (a script's) or before it,
/// the pressed button as its place among the scene's components, and the operation it ran, to check the replay by.
/// </summary>
public sealed record ReplayPress(int Frame, bool AfterUpdate, int Component, string Operation);
