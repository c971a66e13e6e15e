namespace Zorvane.Desktop.Rendering;

/// <summary>Draw calls of the last frame, by pass: what costs on a software GL driver.</summary>
internal readonly record struct DrawStats(int Sky, int Meshes, int Overlay)
{
    public int Total => Sky + Meshes + Overlay;
}
