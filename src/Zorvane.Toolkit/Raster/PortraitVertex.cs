using System.Numerics;

namespace Zorvane.Toolkit.Raster;

/// <summary>A lit vertex in camera space: X right, Y up, Z the distance ahead of the eye; colour as linear RGB.</summary>
public readonly record struct PortraitVertex(Vector3 View, Vector3 Color)
{
    public static PortraitVertex Lerp(PortraitVertex a, PortraitVertex b, float t) =>
        new(Vector3.Lerp(a.View, b.View, t), Vector3.Lerp(a.Color, b.Color, t));
}
