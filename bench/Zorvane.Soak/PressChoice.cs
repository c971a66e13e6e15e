namespace Zorvane.Soak;

/// <summary>One operation a press can ask for, with its argument when the control carries one.</summary>
internal readonly record struct PressChoice(string Operation, int? Argument);
