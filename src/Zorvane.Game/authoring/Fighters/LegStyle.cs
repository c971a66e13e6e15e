namespace Zorvane.Authoring.Fighters;

/// <summary>What a fighter wears below the belt.</summary>
public enum LegStyle
{
    /// <summary>Full-length trousers tucked into short boots.</summary>
    Trousers,

    /// <summary>Shorts over bare legs, with tall boots.</summary>
    Shorts,
}
