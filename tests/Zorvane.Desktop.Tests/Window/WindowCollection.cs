namespace Zorvane.Desktop.Tests.Window;

/// <summary>Window tests run one at a time: one window library per process, one display.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Window";
}
