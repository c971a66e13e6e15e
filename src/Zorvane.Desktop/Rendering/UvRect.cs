namespace Zorvane.Desktop.Rendering;

/// <summary>A region of a texture in 0..1 coordinates, top left to bottom right.</summary>
internal readonly record struct UvRect(float U0, float V0, float U1, float V1)
{
    public float U(float fraction) => U0 + (U1 - U0) * fraction;
    public float V(float fraction) => V0 + (V1 - V0) * fraction;
}
