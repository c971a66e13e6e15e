using Zorvane.Authoring.Arenas;
using Zorvane.Authoring.Fighters;
using Zorvane.Authoring.Icons;
using Zorvane.Platform.Storage;

namespace Zorvane.Authoring.Screens;

/// <summary>The house adverts' spots: each puts one of the game's fighters, styles and arenas in front of the player.</summary>
internal static class HouseAdSpots
{
    /// <summary>How a spot is authored: who slides in, whose attacks pop, whose colours sweep, and what it says.</summary>
    private sealed record Pitch(string Fighter, int Style, int Arena, string? Subtitle, string TagLine);

    private static readonly Pitch[] Pitches =
    [
        new("Kazrek", 0, 0, null, "Every fourth win spins the cards for a new fighting style."),
        new("Vyrra", 1, 2, null, "Four buttons, four attacks, and each cools down after a press: time them."),
        new("Vorzhak", 3, 1, "THE BOSS OF EVERY SEVENTH LEVEL", "Power up before you step into his ring."),
        new("Tezzi", 2, 1, null, "Coins buy health, power and new fighters. Win level 40 and it all starts over."),
        new("Tumbrak", 4, 0, null, "The crowd cheers every blow you land. Make them roar."),
    ];

    public static AdSpot[] Build(IPreferenceStore store)
    {
        var styles = StyleCatalog.CreateStyles(store);
        return Array.ConvertAll(Pitches, pitch => Spot(pitch, styles[pitch.Style]));
    }

    /// <summary>The game in one line, from what it holds.</summary>
    public static string Footer =>
        $"ZORVANE  -  {ArenaBuilder.Count} ARENAS  -  {FighterRoster.All.Count} FIGHTERS  -  {StyleCatalog.Count} STYLES TO WIN";

    private static AdSpot Spot(Pitch pitch, AttackingStyle style)
    {
        var look = FighterRoster.All.First(l => l.Name == pitch.Fighter);
        var light = ArenaLighting.For(pitch.Arena);
        return new AdSpot(Portraits.Of(look), look.Name.ToUpperInvariant(),
            pitch.Subtitle ?? $"{style.StyleName.ToUpperInvariant()} STYLE", pitch.TagLine, style.styleSp,
            [.. style.attack.Select(a => a.attackSp)], light.Ambient, light.KeyColor);
    }
}
