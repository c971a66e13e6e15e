namespace Zorvane.Bench.Window;

/// <summary>
/// One picture the window bench measures: the level and arena stored before the scene loads, and whether a bout
/// is started (both fighters attacking) or the start screen is left as it opens.
/// </summary>
internal sealed record WindowCase(string Name, int Level, int Arena, bool Bout)
{
    public static readonly IReadOnlyList<WindowCase> All =
    [
        new("start-screen", 1, 0, Bout: false),
        new("bout-iron-pit", 6, 0, Bout: true),
        new("bout-sun-temple", 6, 1, Bout: true),
        new("bout-neon-dome", 6, 2, Bout: true),
        new("boss-bout", 7, 0, Bout: true),
    ];

    public static WindowCase? Named(string name) => All.FirstOrDefault(c => c.Name == name);
}
