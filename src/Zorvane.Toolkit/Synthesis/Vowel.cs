namespace Zorvane.Toolkit.Synthesis;

/// <summary>The two lowest formants of a vowel in Hz: enough for a crowd to sound like people.</summary>
public readonly record struct Vowel(double First, double Second)
{
    public static readonly Vowel Ah = new(730, 1090);
    public static readonly Vowel Ee = new(270, 2290);
    public static readonly Vowel Eh = new(530, 1840);
    public static readonly Vowel Oh = new(570, 840);
    public static readonly Vowel Oo = new(300, 870);
    public static readonly Vowel Uh = new(640, 1190);

    public static IReadOnlyList<Vowel> Speech { get; } = [Ah, Ee, Eh, Oh, Oo, Uh];
}
