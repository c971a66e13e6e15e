namespace Zorvane.Authoring.Icons;

/// <summary>The pictures a fighting style's emblem can carry.</summary>
public enum EmblemMotif
{
    Dragon,
    Tiger,
    Lotus,
    Skull,
    Flame,
    Wave,
    Mountain,
    Star,
    Blades,
    Fist,
    Moon,
}
