/*
 * Checks how an AudioSource starts, loops, ends, pauses and leaves the mixer as engine time
 * passes. The constructor loads a scene with two sources sharing a half-second clip: the music
 * loops and starts by itself, the effect waits for Play. The tests advance the engine and compare
 * Position, PlayCount and IsPlaying with the time that has gone by.
 */
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;
using Zorvane.Platform.Tests.Core;

namespace Zorvane.Platform.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// 8000 samples at 16000 per second last 0.5 s.
    /// </summary>
    private static readonly AudioClip HalfSecond = new("blip", new float[8000], 16000);

    private readonly Engine _engine;
    private AudioSource _music = null!;
    private AudioSource _effect = null!;

    public AudioSourceTests()
    {
        // The callback runs again when the scene is reloaded, and then points both fields at the
        // new sources.
        _engine = TestWorld.Load(scene =>
        {
            _music = scene.CreateObject("Music").AddComponent<AudioSource>();
            _music.Clip = HalfSecond;
            _music.Loop = true;
            _music.PlayOnStart = true;
            _effect = scene.CreateObject("Effect").AddComponent<AudioSource>();
            _effect.Clip = HalfSecond;
        });
    }

    [Fact]
    public void A_source_set_to_play_on_start_plays_and_loops_from_load()
    {
        _engine.RunFor(1.25f);

        Assert.True(_music.IsPlaying);
        // A wrap of the loop isn't a start, so the count stays at 1. Two full passes take 1 s of
        // the 1.25 s, which leaves the position at 0.25.
        Assert.Equal(1, _music.PlayCount);
        Assert.Equal(0.25f, _music.Position, 3);
    }

    [Fact]
    public void Play_restarts_from_the_beginning_and_counts_each_start()
    {
        _engine.Frame(TestWorld.Tick);
        _effect.Play();
        _engine.RunFor(0.25f);

        _effect.Play();

        Assert.Equal(0f, _effect.Position);
        Assert.Equal(2, _effect.PlayCount);
        Assert.True(_effect.IsPlaying);
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_by_itself()
    {
        _engine.Frame(TestWorld.Tick);
        _effect.Play();

        // 0.4375 s is just short of the clip's 0.5 s; another 0.125 s brings the total to 0.5625
        // s, past the end.
        _engine.RunFor(0.4375f);
        Assert.True(_effect.IsPlaying);
        _engine.RunFor(0.125f);

        Assert.False(_effect.IsPlaying);
    }

    [Theory]
    [InlineData("component")]
    [InlineData("object")]
    public void A_switched_off_source_falls_silent_and_cannot_be_played(string how)
    {
        _engine.Frame(TestWorld.Tick);

        if (how == "component")
            _music.IsEnabled = false;
        else
            _music.Owner.SetActive(false);
        _music.Play();

        Assert.False(_music.IsPlaying);
        // The one start is the automatic one at load; a refused Play adds nothing.
        Assert.Equal(1, _music.PlayCount);
    }

    [Fact]
    public void The_global_pause_freezes_every_source_where_it_is()
    {
        _engine.RunFor(0.25f);
        float position = _music.Position;

        _engine.Audio.Paused = true;
        _engine.RunFor(1f);
        Assert.Equal(position, _music.Position);
        // A paused source still counts as playing, so IsPlaying can't be used to detect the global
        // pause.
        Assert.True(_music.IsPlaying);

        _engine.Audio.Paused = false;
        _engine.RunFor(0.125f);
        Assert.Equal(position + 0.125f, _music.Position, 4);
    }

    [Fact]
    public void Sources_of_an_unloaded_scene_leave_the_mixer()
    {
        // The reload overwrites _music, so the old source has to be kept here to look for it
        // afterwards.
        var old = _music;
        _engine.ReloadScene(TestWorld.SceneName);
        _engine.Frame(TestWorld.Tick);

        Assert.Equal(2, _engine.Audio.Sources.Count);
        Assert.DoesNotContain(old, _engine.Audio.Sources);
        Assert.Contains(_music, _engine.Audio.Sources);
    }
}
