/*
 * Supplies the audio tests with clip names, permitted lengths and a way to fetch each clip from a
 * SoundLibrary. Table feeds the theory data, and Clips turns a name from that data into a function
 * that reads the clip. The two are written separately and must hold the same names, or a lookup by
 * a listed name throws KeyNotFoundException.
 */
using Zorvane.Authoring.Sounds;
using Zorvane.Platform.Audio;

namespace Zorvane.Game.Tests.Audio;

/// <summary>Every clip of a library by its expected name, with the length it is meant to have.</summary>
internal static class ClipCatalog
{
    /// <summary>
    /// Shortest and Longest bound the clip's length, and Loops decides whether the name goes to
    /// Loops or to OneShots. Pool clips are named by pool and index, such as Kicks0, to match the
    /// keys AddPool makes.
    /// </summary>
    private static readonly (string Name, double Shortest, double Longest, bool Loops)[] Table =
    [
        ("MatchStartBell", 1.5, 2.5, false),
        ("GameOver", 2.5, 3.5, false),
        ("GameWin", 3.5, 4.5, false),
        ("fallingSound", 0.45, 0.75, false),
        ("CoinsPick", 0.6, 1.0, false),
        ("healthUpgrade_sound", 0.7, 1.1, false),
        ("powerUpgrade_sound", 0.7, 1.1, false),
        ("cardselection_sound", 0.35, 0.65, false),
        ("Kicks0", 0.2, 0.4, false), ("Kicks1", 0.2, 0.4, false), ("Kicks2", 0.2, 0.4, false),
        ("Punches0", 0.2, 0.4, false), ("Punches1", 0.2, 0.4, false), ("Punches2", 0.2, 0.4, false),
        ("Hit0", 0.2, 0.4, false), ("Hit1", 0.2, 0.4, false), ("Hit2", 0.2, 0.4, false),
        ("BackgroundMusic", 16, 24, true),
        ("CrowdAmbience", 7, 9, true),
    ];

    /// <summary>
    /// Holds functions rather than clips, so building the catalogue needs no library and one
    /// catalogue serves whichever library a test passes in.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<SoundLibrary, AudioClip>> Clips { get; } = BuildClips();

    /// <summary>
    /// Covers looping clips as well as one-shots; only the Loops flag is dropped.
    /// </summary>
    public static TheoryData<string, double, double> Lengths()
    {
        var lengths = new TheoryData<string, double, double>();
        foreach (var (name, shortest, longest, _) in Table)
            lengths.Add(name, shortest, longest);
        return lengths;
    }

    public static TheoryData<string> Names() => new(Table.Select(clip => clip.Name));

    public static TheoryData<string> OneShots() => new(Table.Where(clip => !clip.Loops).Select(clip => clip.Name));

    public static TheoryData<string> Loops() => new(Table.Where(clip => clip.Loops).Select(clip => clip.Name));

    private static Dictionary<string, Func<SoundLibrary, AudioClip>> BuildClips()
    {
        var clips = new Dictionary<string, Func<SoundLibrary, AudioClip>>
        {
            ["MatchStartBell"] = library => library.MatchStartBell,
            ["GameOver"] = library => library.GameOver,
            ["GameWin"] = library => library.GameWin,
            ["fallingSound"] = library => library.fallingSound,
            ["CoinsPick"] = library => library.CoinsPick,
            ["healthUpgrade_sound"] = library => library.healthUpgrade_sound,
            ["powerUpgrade_sound"] = library => library.powerUpgrade_sound,
            ["cardselection_sound"] = library => library.cardselection_sound,
            ["BackgroundMusic"] = library => library.BackgroundMusic,
            ["CrowdAmbience"] = library => library.CrowdAmbience,
        };
        AddPool(clips, "Kicks", library => library.Kicks);
        AddPool(clips, "Punches", library => library.Punches);
        AddPool(clips, "Hit", library => library.Hit);
        return clips;
    }

    private static void AddPool(Dictionary<string, Func<SoundLibrary, AudioClip>> clips, string name, Func<SoundLibrary, AudioClip[]> pool)
    {
        // Three per pool, matching the entries 0 to 2 in Table. A shorter array would fail only
        // when the function for the absent index is called, and a longer one would leave its extra
        // clips out of the catalogue.
        for (int i = 0; i < 3; i++)
        {
            // A for loop has a single variable that its lambdas share. Without this copy, all
            // three would read i after the loop, when it is 3, and index past the third clip.
            int index = i;
            clips[$"{name}{index}"] = library => pool(library)[index];
        }
    }
}
