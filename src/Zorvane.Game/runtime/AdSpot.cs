using Zorvane.Platform.Rendering;

namespace Zorvane;

/// <summary>
/// One of the house adverts' animated spots: a fighter sliding in before an arena's colours, a style's emblem and
/// attack icons popping, and a tag line of the game's own.
/// </summary>
public sealed record AdSpot(
    Sprite Portrait,
    string Headline,
    string Subtitle,
    string TagLine,
    Sprite Emblem,
    IReadOnlyList<Sprite> Icons,
    Color Backdrop,
    Color Sweep);
