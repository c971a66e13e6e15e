namespace Zorvane.Desktop.Rendering;

/// <summary>
/// One renderer to draw this frame, by its place in the frame's scan, with its squared distance from the camera and
/// its mesh's faces that can hide the sky (none for a skinned one).
/// </summary>
internal readonly record struct DrawItem(float DistanceSquared, int Index, bool Skinned, OccluderFace[] Occluders);
