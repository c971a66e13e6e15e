using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Fighters;

/// <summary>Builds a fighter's whole body as one skinned mesh, every vertex in the space of the bone it follows.</summary>
internal static class FighterSculptor
{
    public static MeshData Sculpt(FighterLook look)
    {
        var f = new FighterSculpt(look);
        TorsoSculptor.Add(f);
        ArmSculptor.Add(f, left: true);
        ArmSculptor.Add(f, left: false);
        LegSculptor.Add(f, left: true);
        LegSculptor.Add(f, left: false);
        HeadSculptor.Add(f);
        HairSculptor.Add(f);
        HeadgearSculptor.Add(f);
        GearSculptor.Add(f);
        return f.Mesh.Build(look.Name);
    }
}
