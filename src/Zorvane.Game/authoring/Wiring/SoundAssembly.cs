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
        sound.BGSounds = Source(scene, root, "BGSounds", Tuning.MusicVolume, library.BackgroundMusic, loop: true);
        sound.SFX = Source(scene, root, "SFX", Tuning.EffectsVolume);
        sound.Crowd = Source(scene, root, "Crowd", Tuning.CrowdVolume);
        sound.falling = Source(scene, root, "falling", Tuning.FallVolume);
        Source(scene, root, "CrowdAmbience", Tuning.CrowdAmbienceVolume, library.CrowdAmbience, loop: true);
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
        source.PlayOnStart = loopClip is not null;
        return source;
    }
}
