/*
 * Seven shape cases numbered from 0, so a default value is Circle.
 */
namespace Zorvane.Authoring.Art;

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
