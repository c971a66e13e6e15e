using Zorvane.Platform.Core;

namespace Zorvane.Platform.Tests.Core;

/// <summary>
/// The game's singleton pattern: the first keeper to be created holds the slot; a newcomer takes it only when
/// the holder's object is gone, as after a scene reload.
/// </summary>
internal sealed class LoneKeeper : Component
{
    public static LoneKeeper? Current { get; private set; }

    public static event Action? Pinged;

    public int Heard { get; private set; }

    public bool WasRefused { get; private set; }

    public static void Ping() => Pinged?.Invoke();

    protected override void OnCreate()
    {
        if (Current is { Owner.IsAlive: true })
        {
            WasRefused = true;
            return;
        }
        Current = this;
    }

    protected override void OnEnabled() => Pinged += Hear;

    protected override void OnDisabled() => Pinged -= Hear;

    private void Hear() => Heard++;
}
