using Zorvane.Toolkit;
using Zorvane.Toolkit.Geometry;

namespace Zorvane.Authoring.Fighters;

/// <summary>One fighter mesh in the making: the look, its skeleton's measures and the skinned builder.</summary>
internal sealed class FighterSculpt
{
    public FighterSculpt(FighterLook look)
    {
        Look = look;
        Rig = new RigLayout(look.Body);
        Mesh = new MeshBuilder(skinned: true);
    }

    public FighterLook Look { get; }
    public RigLayout Rig { get; }
    public MeshBuilder Mesh { get; }
    public Palette Colors => Look.Colors;

    /// <summary>Bone scale: lengths and body widths.</summary>
    public float S => Rig.Scale;

    /// <summary>Head scale: every face and headgear measure.</summary>
    public float H => Rig.HeadScale;

    public float Bulk => Look.Body.Bulk;
    public float Width => Look.Body.ShoulderWidth;

    /// <summary>Limb girth in metres per unit of an average limb.</summary>
    public float Girth => S * Look.Body.LimbThickness * (1f + 0.15f * Bulk);

    /// <summary>What covers the chest and belly.</summary>
    public Rgba Torso => Look.Top == TopStyle.Bare ? Colors.Skin : Colors.Top;

    /// <summary>What covers the upper arms.</summary>
    public Rgba Sleeve => Look.Top == TopStyle.Jacket ? Colors.Top : Colors.Skin;

    /// <summary>What covers the legs above the boots.</summary>
    public Rgba Leg => Look.Legs == LegStyle.Trousers ? Colors.Trousers : Colors.Skin;

    public bool Has(Feature feature) => Look.Has(feature);
}
