using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;

/// <summary>
/// A chained figure at the back of the arena: it keeps turning to glare at the player's fighter and, on a timer
/// drawn when it goes live, now and then plays one of four acts.
/// </summary>
public sealed class Prisoners : Component
{
    private static readonly string[] Acts = ["", "first", "second", "third", "fourth"];

    /// <summary>The object it watches; the scene may leave it empty for the one tagged "Player".</summary>
    public SceneObject? player;

    private AnimationMachine? animator;

    /// <summary>Turns the figure's own sound on or off; a figure without one is left as it is.</summary>
    public void OffMusic(bool status)
    {
        if (GetComponent<AudioSource>() is { } source)
            source.IsEnabled = status;
    }

    protected override void OnEnabled()
    {
        animator = GetComponent<AnimationMachine>();
        if (!IsWatching)
            player = Scene.FindWithTag("Player");
        float delay = Random.Range(0, 5);
        float period = Random.Range(0, 5);
        CallRepeating(nameof(Act), delay, period);
    }

    // Looking again every frame until there is a player means one that shows up late is faced from its first frame.
    protected override void OnFrame()
    {
        if (!IsWatching)
            player = Scene.FindWithTag("Player");
        if (player is not null)
            FaceLevel(player.Transform.Position);
    }

    private bool IsWatching => player is { IsAlive: true };

    /// <summary>Looks at the point as if it stood at the figure's own height, so the figure stays upright.</summary>
    private void FaceLevel(Vector3 target) => Transform.LookAt(target with { Y = Transform.Position.Y });

    private void Act()
    {
        int k = Random.Range(0, 5);
        if (k > 0)
            animator?.SetTrigger(Acts[k]);
    }
}
