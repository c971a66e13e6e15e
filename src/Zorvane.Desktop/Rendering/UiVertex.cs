using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>One corner of an overlay quad, held until its run is sent: window pixels, texture coordinates, colour.</summary>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Uv, RlColor Color);
