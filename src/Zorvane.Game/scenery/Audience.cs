using Zorvane;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;

/// <summary>
/// A spectator in the front rows: loops one of three idles of its own choosing, cheers when the player wins the
/// bout and boos when the player loses. It hears the end of the bout only while it is live, so a reloaded or
/// hidden crowd leaves no handler behind.
/// </summary>
public sealed class Audience : Component
{
    private static readonly string[] Idles = ["Prisoner1", "Prisoner2", "Prisoner3"];
    private static readonly string[] Cheers = ["Clap1", "Clap2"];

    private AnimationMachine? anim;

    protected override void OnCreate() => anim = GetComponent<AnimationMachine>();

    protected override void OnStart() => anim?.Play(Idles[Random.Range(1, 4) - 1]);

    protected override void OnEnabled()
    {
        GameManager._win += Win;
        GameManager._fail += Fail;
    }

    protected override void OnDisabled()
    {
        GameManager._win -= Win;
        GameManager._fail -= Fail;
    }

    private void Win() => anim?.SetTrigger(Cheers[Random.Range(1, 3) - 1]);

    private void Fail() => anim?.SetTrigger("Defeat");
}
