/*
 * Gives the sound controller its audio sources and clips. Build makes each source as a child of
 * the controller's object, with its volume from the tuning values, then copies the clips from the
 * shared library into the controller's fields. Only the music and the crowd ambience are tied to a
 * clip here; the other sources start empty.
 */
using Zorvane.Authoring.Sounds;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Core;

namespace Zorvane.Authoring.Wiring;

/// <summary>The sound controller with its four sources and every clip, plus the crowd's murmur under the bout.</summary>
internal static class SoundAssembly
{
    public static void Build(Zorvane.Platform.Core.Scene scene, SoundController sound)
    {
        var library = SoundLibrary.Shared;
        var root = sound.Owner;
        sound.BGSounds = Source(scene, root, "BGSounds", Tuning.Volume.Music, library.BackgroundMusic, loop: true);
        // Set after the call because Source takes no channel. The other sources keep the
        // component's default.
        sound.BGSounds.Channel = SoundChannel.Music;
        sound.SFX = Source(scene, root, "SFX", Tuning.Volume.Effects);
        sound.Crowd = Source(scene, root, "Crowd", Tuning.Volume.Crowd);
        sound.falling = Source(scene, root, "falling", Tuning.Volume.Fall);
        sound.CrowdAmbience = Source(scene, root, "CrowdAmbience", Tuning.Volume.CrowdAmbience, library.CrowdAmbience, loop: true);
        sound.Kicks = library.Kicks;
        sound.Punches = library.Punches;
        sound.Hit = library.Hit;
        sound.MatchStartBell = library.MatchStartBell;
        sound.GameOver = library.GameOver;
        sound.fallingSound = library.fallingSound;
        sound.GameWin = library.GameWin;
        sound.CoinsPick = library.CoinsPick;
        sound.healthUpgrade_sound = library.healthUpgrade_sound;
        sound.powerUpgrade_sound = library.powerUpgrade_sound;
        sound.cardselection_sound = library.cardselection_sound;
    }

    private static AudioSource Source(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, float volume, AudioClip? loopClip = null, bool loop = false)
    {
        var source = scene.CreateObject(name, parent).AddComponent<AudioSource>();
        source.Volume = volume;
        source.Clip = loopClip;
        source.Loop = loop;
        // Having a clip decides this, not the loop flag: music and ambience begin with the scene,
        // while sources without a clip wait until they are told to play.
        source.PlayOnStart = loopClip is not null;
        return source;
    }
}
