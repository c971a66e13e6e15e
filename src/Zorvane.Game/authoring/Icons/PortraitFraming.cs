using System.Numerics;
using Zorvane.Toolkit;

namespace Zorvane.Authoring.Icons;

/// <summary>
/// Where the portrait camera stands and looks (world Y is up), how wide it sees, and the badge's background
/// gradient from top to bottom.
/// </summary>
public sealed record PortraitFraming(
    Vector3 Eye,
    Vector3 Target,
    float FieldOfViewDegrees,
    Rgba BackgroundTop,
    Rgba BackgroundBottom);
