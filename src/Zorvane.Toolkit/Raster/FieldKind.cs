/*
 * Tells apart the shapes measured in Distance, with RoundedRectEdge separate.
 */
namespace Zorvane.Toolkit.Raster;

internal enum FieldKind
{
    Circle,
    Ring,
    Ellipse,
    Segment,
    Arc,
    RoundedRect,
    RoundedRectEdge,
}
