using Zorvane.Platform.Animation;

namespace Zorvane.Platform.Tests.Animation;

/// <summary>A state hook that writes "enter Name" and "exit Name" into a journal.</summary>
internal sealed class HookRecorder : StateHook
{
    private readonly List<string> _journal;
    private readonly string _state;

    public HookRecorder(List<string> journal, string state)
    {
        _journal = journal;
        _state = state;
    }

    public override void OnStateEnter(AnimationMachine machine) => _journal.Add($"enter {_state}");

    public override void OnStateExit(AnimationMachine machine) => _journal.Add($"exit {_state}");
}
