/*
 * Compares the crowd's background loop after a win and after a loss. The win is fought out with
 * button presses until the analytics record a completed level, while the loss is raised directly
 * on the sound controller. Both tests then let time pass before reading the sources' volumes.
 */
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Services;

namespace Zorvane.Game.Tests.Screens;

public sealed class AfterWinSoundTests
{
    [Fact]
    public void After_a_knock_out_win_the_crowd_murmur_stops_with_the_cheer_and_the_music()
    {
        var world = GameWorld.InBout(3);
        var sound = SoundController.Instance!;
        Assert.True(sound.CrowdAmbience.IsPlaying && sound.CrowdAmbience.Loop && sound.CrowdAmbience.Volume > 0f);

        // With health at 1, a landed blow should end the bout within the limited number of
        // presses.
        world.Game.aController.HealthValue = 1f;
        // Taking turns leaves 1.4 seconds between presses of the same button. Twenty tries cover
        // 14 seconds, and the loop ends early on a win.
        for (int i = 0; i < 20 && !Won(world); i++)
        {
            world.Press(i % 2 == 0 ? "ActionBtn2" : "ActionBtn1");
            world.Run(0.7f);
        }
        Assert.True(Won(world), "the knock-out never came");
        world.Run(7f);

        Assert.False(sound.CrowdAmbience.IsPlaying, "the murmur still loops after the win");
        Assert.Equal((0f, 0f, 0f), (sound.CrowdAmbience.Volume, sound.Crowd.Volume, sound.BGSounds.Volume));
        world.AssertNoErrors();
    }

    [Fact]
    public void A_loss_leaves_the_murmur_going_under_the_boos()
    {
        var world = GameWorld.InBout(3);
        var sound = SoundController.Instance!;

        sound.OnGameOver();
        world.Run(4f);

        Assert.True(sound.CrowdAmbience.IsPlaying);
        Assert.True(sound.CrowdAmbience.Volume > 0f);
    }

    /// <summary>
    /// Won means that a Complete progression event was logged, so it stays true once it has become
    /// true.
    /// </summary>
    private static bool Won(GameWorld world) => world.Analytics.Events.Any(e => e.Status == ProgressionStatus.Complete);
}
