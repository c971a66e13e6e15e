/*
 * Checks how the sound controller of a freshly built scene sets clips, volumes and looping on its
 * effects, crowd and music sources. Each test starts its own GameWorld, calls the controller
 * directly and runs the world on where a change takes time. The controller is looked up only after
 * Start, since that call builds the scene the singleton belongs to.
 */
using Zorvane.Authoring;
using Zorvane.Game.Tests.Support;

namespace Zorvane.Game.Tests.Sound;

public sealed class SoundControllerTests
{
    [Fact]
    public void Effects_play_at_the_scene_volume_until_the_first_bell_sets_it_to_a_half()
    {
        var world = GameWorld.Start();
        var sound = SoundController.Instance!;

        sound.PunchSoundEffect();
        Assert.Equal(Tuning.Volume.Effects, sound.SFX.Volume);
        Assert.Contains(sound.SFX.Clip, sound.Punches);

        sound.PlayMatchStart();
        sound.CoinsSoundEffect();

        Assert.Equal(0.5f, sound.SFX.Volume);
        Assert.Same(sound.CoinsPick, sound.SFX.Clip);
        Assert.True(sound.SFX.IsPlaying);
        Assert.False(sound.SFX.Loop);
    }

    [Fact]
    public void A_win_cheers_for_a_moment_then_fades_crowd_and_music_to_silence()
    {
        var world = GameWorld.Start();
        var sound = SoundController.Instance!;
        float music = sound.BGSounds.Volume;

        sound.OnGameWin();
        Assert.Equal((0.6f, "GameWin"), (sound.Crowd.Volume, sound.Crowd.Clip!.Name));
        // These runs are tied to the fade's timing: at 1.6 seconds nothing may have moved, at 2.8
        // the crowd must be part way down, and at 4.0 both sources must be silent.
        world.Run(1.6f);
        Assert.Equal(0.6f, sound.Crowd.Volume);
        Assert.Equal(music, sound.BGSounds.Volume);

        world.Run(1.2f);
        Assert.InRange(sound.Crowd.Volume, 0.01f, 0.59f);
        Assert.True(sound.BGSounds.Volume < music);
        world.Run(1.2f);

        Assert.Equal((0f, 0f), (sound.Crowd.Volume, sound.BGSounds.Volume));
    }

    [Fact]
    public void A_loss_plays_the_boos_with_no_fade_and_the_music_loops_from_the_start()
    {
        var world = GameWorld.Start();
        var sound = SoundController.Instance!;
        Assert.True(sound.BGSounds.IsPlaying && sound.BGSounds.Loop);

        sound.OnGameOver();
        world.Run(4f);

        Assert.Equal((0.7f, "GameOver"), (sound.Crowd.Volume, sound.Crowd.Clip!.Name));
        Assert.Equal(Tuning.Volume.Music, sound.BGSounds.Volume);
    }
}
