namespace Zorvane.Toolkit.Raster;

/// <summary>Which parts of a self-crossing or nested outline count as inside.</summary>
public enum FillRule
{
    /// <summary>Inside wherever the outline winds round a point at all: nested contours of the same direction add up.</summary>
    NonZero,

    /// <summary>Inside wherever a ray crosses the outline an odd number of times: a nested contour cuts a hole.</summary>
    EvenOdd,
}
