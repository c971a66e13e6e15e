namespace Zorvane.Authoring.Fighters;

/// <summary>What a fighter wears above the belt.</summary>
public enum TopStyle
{
    /// <summary>Bare chest and arms.</summary>
    Bare,

    /// <summary>A sleeveless top; the arms are bare.</summary>
    Vest,

    /// <summary>A wrap-over jacket with sleeves to mid-forearm and lapels.</summary>
    Jacket,

    /// <summary>A plated breastplate over bare arms.</summary>
    Armor,
}
