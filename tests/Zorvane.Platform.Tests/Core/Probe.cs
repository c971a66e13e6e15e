using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>Writes "label.callback" into a shared journal for every lifecycle call, then runs an optional reaction.</summary>
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];
    public string Label { get; set; } = "";

    /// <summary>Runs after the call is written down, with the callback's name.</summary>
    public Action<string>? React { get; set; }

    public static Probe Attach(SceneObject obj, List<string> journal, string label)
    {
        var probe = obj.AddComponent<Probe>();
        probe.Journal = journal;
        probe.Label = label;
        return probe;
    }

    protected override void OnCreate() => Note("create");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnStart() => Note("start");
    protected override void OnFrame() => Note("frame");
    protected override void OnAfterFrame() => Note("after");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string callback)
    {
        Journal.Add($"{Label}.{callback}");
        React?.Invoke(callback);
    }
}
