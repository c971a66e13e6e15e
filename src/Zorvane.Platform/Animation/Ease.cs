namespace Zorvane.Platform.Animation;

/// <summary>How a track moves from one key to the next.</summary>
public enum Ease
{
    Smooth,
    Linear,
    Step,
    Out,
    In,
}
