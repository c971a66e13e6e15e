/*
 * Three paint cases numbered from 0, so a default value is Solid.
 */
namespace Zorvane.Authoring.Art;

internal enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
