namespace Zorvane;

/// <summary>The edge of the screen a covering widget holds: the fight keeps clear of it from that side.</summary>
public enum CoverEdge
{
    Top,
    Bottom,
    Right,
    Left,
}
