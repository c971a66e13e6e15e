using Zorvane.Toolkit;

namespace Zorvane.Authoring.Ringside;

/// <summary>
/// How an arena builds its ringside: the ground it rises from, the deck tops, the faces and their trim, and the
/// cells' frames, bars and back walls, and how deep a cell may be where it stands.
/// </summary>
internal sealed record RingsideStyle(float Ground, Rgba Deck, Rgba Face, Rgba Trim, Rgba Frame, Rgba Bars, Rgba Wall, float CellDepth);
