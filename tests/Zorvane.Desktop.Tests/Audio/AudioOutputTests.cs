/*
 * Checks how AudioOutput turns the state of a world's audio sources into calls on a sound device.
 * The constructor builds a one-scene world with two sources and hooks Sync to the world's Draw, so
 * a change to a source reaches the device only once Frames steps the world. Tests change a source,
 * step, then compare what the fake device recorded; the number in an entry such as "play 0" is the
 * voice's index in Voices.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Zorvane.Desktop.Audio;
using Zorvane.Desktop.Hosting;
using Zorvane.Platform.Advertising;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Services;
using Zorvane.Platform.Storage;

namespace Zorvane.Desktop.Tests.Audio;

public sealed class AudioOutputTests
{
    private const string SceneName = "Sounds";
    private static readonly AudioClip Bell = new("Bell", new float[22050], 22050);
    private static readonly AudioClip Drum = new("Drum", new float[22050], 22050);

    private readonly FakeSoundDevice _device = new();
    private readonly AudioOutput _output;
    private readonly World _world;
    /// <summary>
    /// Assigned by the scene callback, so both are null until the world has built the scene.
    /// </summary>
    private AudioSource _first = null!;
    private AudioSource _second = null!;

    public AudioOutputTests()
    {
        _output = new AudioOutput(_device);
        _world = new World(new SceneDefinition(SceneName, scene =>
        {
            _first = scene.CreateObject("First").AddComponent<AudioSource>();
            _second = scene.CreateObject("Second").AddComponent<AudioSource>();
            _first.Clip = _second.Clip = Bell;
        }), new WorldOptions { Seed = 1 });
        _world.Draw = engine => _output.Sync(engine.Audio);
        Frames(1);
    }

    [Fact]
    public void A_source_sounds_once_per_play_and_from_the_start_again_when_played_again()
    {
        _first.Play();
        Frames(3);
        _first.Play();
        Frames(2);

        // The extra frames add no calls, and the second Play stops and restarts voice 0 instead of
        // taking a new one.
        Assert.Equal(["play 0", "stop 0", "play 0"], _device.Calls);
    }

    [Fact]
    public void Sources_sharing_a_clip_have_voices_of_their_own_and_a_source_one_per_clip()
    {
        _first.Play();
        _second.Play();
        Frames(1);
        _first.Clip = Drum;
        _first.Play();
        Frames(1);
        _first.Clip = Bell;
        _first.Play();
        Frames(1);

        // Voice 0 is the first source's Bell, 1 the second's, 2 the first's Drum. Going back to
        // Bell reuses voice 0, so there is no fourth.
        Assert.Equal([Bell, Bell, Drum], _device.Voices);
        Assert.Equal(["play 0", "play 1", "stop 0", "play 2", "stop 2", "play 0"], _device.Calls);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("switched off")]
    [InlineData("its object made inactive")]
    public void A_source_that_stops_sounding_is_silenced(string how)
    {
        _first.Play();
        Frames(2);
        switch (how)
        {
            case "stopped":
                _first.Stop();
                break;
            case "switched off":
                _first.IsEnabled = false;
                break;
            default:
                _first.Owner.SetActive(false);
                break;
        }
        Frames(2);

        Assert.Equal(["play 0", "stop 0"], _device.Calls);
    }

    [Theory]
    [InlineData(true, new[] { "play 0", "play 0" })]
    [InlineData(false, new[] { "play 0" })]
    public void A_looping_source_starts_again_when_its_sound_ends_and_a_single_one_does_not(bool loop, string[] calls)
    {
        _first.Loop = loop;
        _first.Play();
        Frames(2);

        // The voice ends by itself here, so no "stop 0" is expected; a loop shows up as a second
        // "play 0" on a later frame.
        _device.End(0);
        Frames(2);

        Assert.Equal(calls, _device.Calls);
    }

    [Fact]
    public void Pausing_the_mixer_pauses_every_sounding_voice_without_restarting_loops_and_resumes_them()
    {
        _first.Loop = true;
        _first.Play();
        _second.Play();
        Frames(1);

        _world.Engine.Audio.Paused = true;
        Frames(3);
        _world.Engine.Audio.Paused = false;
        Frames(1);

        // Three paused frames give one pause per voice, and the silent looping voice is not
        // mistaken for one that ended.
        Assert.Equal(["play 0", "play 1", "pause 0", "pause 1", "resume 0", "resume 1"], _device.Calls);
    }

    [Fact]
    public void The_volume_follows_the_source_every_frame()
    {
        _first.Volume = 0.8f;
        _first.Play();
        Frames(1);
        _first.Volume = 0.25f;
        Frames(1);

        // Still 0.8 if the volume were sent only when play starts.
        Assert.Equal(0.25f, _device.Volumes[0]);
    }

    [Fact]
    public void Voices_of_sources_that_left_the_mixer_are_given_back()
    {
        _first.Play();
        _second.Play();
        Frames(1);

        _world.Engine.LoadScene(SceneName);
        Frames(1);

        // Sorted because the order of release does not matter, only that both voices come back.
        Assert.Equal([0, 1], _device.Released.Order());
    }

    private void Frames(int count) => _world.Step(count);
}
