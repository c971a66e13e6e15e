using System.Numerics;

namespace Zorvane.Platform.Rendering;

/// <summary>A procedural sky: a gradient from the zenith through the horizon to the ground, with a sun.</summary>
public sealed record SkyMaterial(string Name, Color Zenith, Color Horizon, Color Ground, Vector3 SunDirection, Color SunColor, float Haze = 0.3f);
