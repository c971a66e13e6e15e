namespace Zorvane.Authoring.Arenas;

/// <summary>
/// Repeatable scatter for set dressing: the same numbers give the same value in every run, so arenas look the
/// same each time and need no random source.
/// </summary>
internal static class Jitter
{
    /// <summary>A value in [0, 1) for the given numbers.</summary>
    public static float Unit(int a, int b = 0, int c = 0)
    {
        uint h = unchecked((uint)a * 0x8DA6B343u ^ (uint)b * 0xD8163841u ^ (uint)c * 0xCB1AB31Fu ^ 0x9E3779B9u);
        h ^= h >> 15;
        h = unchecked(h * 0x2C1B3C6Du);
        h ^= h >> 12;
        h = unchecked(h * 0x297A2D39u);
        h ^= h >> 15;
        return (h & 0xFFFFFF) / 16777216f;
    }

    public static float Range(float min, float max, int a, int b = 0, int c = 0) => min + (max - min) * Unit(a, b, c);

    public static T Pick<T>(IReadOnlyList<T> items, int a, int b = 0, int c = 0) =>
        items[Math.Min(items.Count - 1, (int)(Unit(a, b, c) * items.Count))];
}
