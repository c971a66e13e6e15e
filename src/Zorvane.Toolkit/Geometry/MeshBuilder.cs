/*
 * Grows one set of vertex and index lists, solid by solid, until ToArrays checks the size and
 * copies them out. A solid first goes through Begin, which stores the placement, normal matrix,
 * mirroring, paint and bone that Vertex and Triangle then read, so nothing may be emitted before
 * it. Solids round an axis describe a profile and pass it to Revolve, while Tube lays its own
 * rings along a path; both let Stitch join the rings. Boxes, extrusions and sheets emit their
 * faces directly.
 */
using System.Numerics;

namespace Zorvane.Toolkit.Geometry;

/// <summary>
/// Collects simple solids into one mesh, so a whole model or a whole set of props is one draw. Each solid is
/// made in its own unit space and moved by a placement matrix; its paint goes into the vertex colours.
/// Triangles wind counter-clockwise seen from outside. A skinned builder records each vertex's bone.
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>Indices are 16-bit; the last value is kept free because some drivers treat it as a strip break.</summary>
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>Each cube face's outward normal and two edges whose cross product is that normal.</summary>
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
    ];

    /// <summary>
    /// Positions, normals and bones grow by one entry per vertex and colours by four bytes, so one
    /// vertex number addresses all four lists. Only Vertex may add to them.
    /// </summary>
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<byte> _colors = [];
    private readonly List<byte> _bones = [];
    /// <summary>
    /// Kept as int so that building can run past the 16-bit range; ToArrays does the check before
    /// narrowing.
    /// </summary>
    private readonly List<int> _indices = [];
    private readonly bool _skinned;
    /// <summary>
    /// From here to the bone is the state of the current solid, replaced as a whole by the next
    /// Begin.
    /// </summary>
    private Matrix4x4 _place = Matrix4x4.Identity;
    private Matrix4x4 _normalPlace = Matrix4x4.Identity;
    private bool _mirrored;
    private Rgba _color = Rgba.White;
    private byte _bone;

    public MeshBuilder(bool skinned = false) => _skinned = skinned;

    public int VertexCount => _positions.Count;

    /// <summary>Applied after each solid's own placement: mirrors a side, or carries a whole assembly to its spot.</summary>
    public Matrix4x4 Frame { get; set; } = Matrix4x4.Identity;

    /// <summary>
    /// Each face gets four vertices of its own, 24 in all, because corners shared between faces
    /// could not carry flat normals.
    /// </summary>
    public void Box(Matrix4x4 place, Vector3 size, Rgba color, int bone = 0)
    {
        Begin(place, color, bone);
        var half = size / 2f;
        foreach (var (n, u, v) in Faces)
        {
            // Component-wise products pick out one axis each: for size (2, 4, 6) the +X face has c
            // = (1, 0, 0), du = (0, 2, 0) and dv = (0, 0, 3).
            Vector3 c = n * half, du = u * half, dv = v * half;
            Quad(Vertex(c - du - dv, n), Vertex(c + du - dv, n), Vertex(c + du + dv, n), Vertex(c - du + dv, n));
        }
    }

    /// <summary>A box whose edges are rounded with the given radius; its normals are smooth.</summary>
    public void RoundedBox(Matrix4x4 place, Vector3 size, float radius, Rgba color, int bone = 0, int segments = 2)
    {
        Begin(place, color, bone);
        var half = size / 2f;
        // The radius is held to the smallest half extent, so the inner core below never gets a
        // negative size.
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var steps = CornerSteps(segments);
        foreach (var (n, u, v) in Faces)
            RoundedFace(n, u, v, half, core, radius, steps);
    }

    /// <summary>
    /// Turns a half circle into a unit sphere and leaves the radii to the placement matrix. The
    /// profile doubles as its own normals, since on a unit sphere the two are equal; Begin's normal
    /// matrix corrects them for uneven radii.
    /// </summary>
    public void Ellipsoid(Matrix4x4 place, Vector3 radii, Rgba color, int bone = 0, int segments = 12)
    {
        // The default 12 segments give 6 bands, so 7 profile points 30° apart from the bottom pole
        // to the top.
        int rings = Math.Max(2, segments / 2);
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI * i / rings;
            profile[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        // The cosine at a quarter turn is not exactly zero in floats; an exact zero makes both
        // poles count as points in Revolve.
        profile[0].X = 0f;
        profile[rings].X = 0f;
        Revolve(Matrix4x4.CreateScale(radii) * place, profile, profile, color, bone, segments);
    }

    public void Sphere(Vector3 center, float radius, Rgba color, int bone = 0, int segments = 12) =>
        Ellipsoid(Place.At(center), new Vector3(radius), color, bone, segments);

    /// <summary>A rounded limb from one point to another, tapering between the two radii.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radiusFrom, float radiusTo, Rgba color, int bone = 0, int sides = 10)
    {
        // The profile has the from end at y = 0 and the to end at y = length, with the caps
        // reaching beyond both: a distance of 2 with radii 0.5 and 0.3 runs from -0.5 to 2.3.
        float length = Vector3.Distance(from, to);
        int cap = Math.Max(2, sides / 4);
        Span<Vector2> profile = stackalloc Vector2[2 * cap + 2];
        Span<Vector2> normals = stackalloc Vector2[2 * cap + 2];
        // Fills the profile from both ends at once: i walks the lower cap from its pole to its
        // equator, and the mirrored index does the same for the upper cap. The two equators end up
        // next to each other, and the band between them is the tapering wall.
        for (int i = 0; i <= cap; i++)
        {
            float a = -MathF.PI / 2f + MathF.PI / 2f * i / cap;
            normals[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
            profile[i] = normals[i] * radiusFrom;
            normals[2 * cap + 1 - i] = new Vector2(normals[i].X, -normals[i].Y);
            profile[2 * cap + 1 - i] = new Vector2(normals[i].X * radiusTo, length - normals[i].Y * radiusTo);
        }
        profile[0].X = 0f;
        profile[^1].X = 0f;
        Revolve(Place.Between(from, to), profile, normals, color, bone, sides);
    }

    /// <summary>A frustum standing on its base at the origin; a zero top radius makes a cone.</summary>
    public void Cylinder(Matrix4x4 place, float height, float radiusBottom, float radiusTop, Rgba color, int bone = 0, int sides = 12, bool capped = true)
    {
        // Six points at most: centre and rim of the base, both ends of the wall, then rim and
        // centre of the top. The rims are listed twice so that Lathe creases there and the discs
        // stay flat.
        Span<Vector2> profile = stackalloc Vector2[6];
        int count = 0;
        if (capped)
        {
            profile[count++] = Vector2.Zero;
            profile[count++] = new Vector2(radiusBottom, 0f);
        }
        profile[count++] = new Vector2(radiusBottom, 0f);
        profile[count++] = new Vector2(radiusTop, height);
        // A cone has no top disc. Adding one would list the tip three times, which Lathe rejects;
        // for the same reason a capped solid needs a bottom radius above zero.
        if (capped && radiusTop > 0f)
        {
            profile[count++] = new Vector2(radiusTop, height);
            profile[count++] = new Vector2(0f, height);
        }
        Lathe(place, profile[..count], color, bone, sides);
    }

    /// <summary>A straight rod of even thickness, for pipes, rails, bars and ropes.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Rgba color, int bone = 0, int sides = 8) =>
        Cylinder(Place.Between(from, to), Vector3.Distance(from, to), radius, radius, color, bone, sides);

    /// <summary>
    /// The base is closed, because capped keeps its default; the zero top radius leaves only the
    /// tip above.
    /// </summary>
    public void Cone(Matrix4x4 place, float height, float radius, Rgba color, int bone = 0, int sides = 8) =>
        Cylinder(place, height, radius, 0f, color, bone, sides);

    /// <summary>A ring lying in the XZ plane around the Y axis.</summary>
    public void Torus(Matrix4x4 place, float radius, float thickness, Rgba color, int bone = 0, int segments = 16, int sides = 6)
    {
        // One point more than sides, so the last lands on the first and closes the tube. Thickness
        // is the tube's own radius, so 0.2 makes it 0.4 wide, and it must stay below the ring
        // radius or inner points would count as poles.
        Span<Vector2> profile = stackalloc Vector2[sides + 1];
        Span<Vector2> normals = stackalloc Vector2[sides + 1];
        for (int i = 0; i <= sides; i++)
        {
            // Starts at the bottom and climbs the outer side first, the direction in which Stitch
            // winds triangles outward.
            float a = -MathF.PI / 2f + 2f * MathF.PI * i / sides;
            normals[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
            profile[i] = new Vector2(radius, 0f) + normals[i] * thickness;
        }
        Revolve(place, profile, normals, color, bone, segments);
    }

    /// <summary>
    /// Spins a profile (x = radius, y = height, listed bottom to top) about the Y axis, all the way round or
    /// through part of a turn (0° faces +X, 90° +Z). Normals are smooth; list a point twice to make a crease.
    /// </summary>
    public void Lathe(Matrix4x4 place, ReadOnlySpan<Vector2> profile, Rgba color, int bone = 0, int sides = 12, float fromDegrees = 0f, float toDegrees = 360f)
    {
        Span<Vector2> normals = stackalloc Vector2[profile.Length];
        for (int i = 0; i < profile.Length; i++)
        {
            // A neighbour equal to the point itself is ignored, so each copy of a doubled point
            // sees only the segment on its own side. In (0,0), (1,0), (1,0), (1,2) the first copy
            // gets normal (0,-1) and the second (1,0), which is the crease.
            var before = i > 0 && profile[i - 1] != profile[i] ? profile[i - 1] : profile[i];
            var after = i < profile.Length - 1 && profile[i + 1] != profile[i] ? profile[i + 1] : profile[i];
            var along = after - before;
            if (along == Vector2.Zero)
                throw new ArgumentException("A lathe profile needs two distinct points, and a point listed at most twice.", nameof(profile));
            // Turning the direction of travel clockwise points away from the axis when the profile
            // runs bottom to top; a profile listed downwards would get inward normals.
            normals[i] = Vector2.Normalize(new Vector2(along.Y, -along.X));
        }
        // The second angle is a sweep, not an end. It has to be positive, as a negative one would
        // reverse the winding against the normals, and a part turn leaves its two ends open.
        Revolve(place, profile, normals, color, bone, sides, fromDegrees * MathF.PI / 180f, (toDegrees - fromDegrees) * MathF.PI / 180f);
    }

    /// <summary>A flat shape (a simple polygon in XY, counter-clockwise) pushed out along Z, centred on z = 0.</summary>
    public void Extrusion(Matrix4x4 place, ReadOnlySpan<Vector2> outline, float depth, Rgba color, int bone = 0)
    {
        Begin(place, color, bone);
        float z = depth / 2f;
        // One triangulation serves both caps, whose vertices are laid out in outline order.
        var triangles = Triangulator.Triangulate(outline);
        Cap(outline, triangles, z, Vector3.UnitZ, reverse: false);
        Cap(outline, triangles, -z, -Vector3.UnitZ, reverse: true);
        for (int i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            // For a counter-clockwise outline this is the outward side: the edge (0,0) to (1,0)
            // gives (0,-1). Neighbouring points must differ, or the normal has no direction. The
            // modulo above closes the outline from its last point to its first.
            var n = Vector3.Normalize(new Vector3(b.Y - a.Y, a.X - b.X, 0f));
            Quad(Vertex(new Vector3(a, -z), n), Vertex(new Vector3(b, -z), n), Vertex(new Vector3(b, z), n), Vertex(new Vector3(a, z), n));
        }
    }

    /// <summary>A round tube along a path, one radius per point; an end with radius zero comes to a point.</summary>
    public void Tube(Matrix4x4 place, ReadOnlySpan<Vector3> path, ReadOnlySpan<float> radii, Rgba color, int bone = 0, int sides = 8)
    {
        if (path.Length < 2 || radii.Length != path.Length)
            throw new ArgumentException("A tube needs at least two points and one radius per point.", nameof(radii));
        Begin(place, color, bone);
        var tangent = Vector3.Normalize(path[1] - path[0]);
        var across = AnyPerpendicular(tangent);
        TubeCap(path[0], across, tangent, radii[0], sides, atStart: true);
        // Taken after the start cap, so that Stitch counts from the first ring and not from the
        // cap's vertices.
        int first = VertexCount;
        for (int k = 0; k < path.Length; k++)
        {
            // Inner points take the direction between their two neighbours, end points that of
            // their single segment. The neighbours must therefore be distinct.
            var next = Vector3.Normalize(path[Math.Min(k + 1, path.Length - 1)] - path[Math.Max(k - 1, 0)]);
            // Carries the previous ring's direction along and removes only the part that leans
            // into the new tangent. Choosing a fresh perpendicular at each point could twist the
            // rings against each other.
            across = Vector3.Normalize(across - Vector3.Dot(across, next) * next);
            tangent = next;
            Ring(path[k], across, Vector3.Cross(across, tangent), radii[k], sides);
        }
        Span<bool> point = stackalloc bool[path.Length];
        for (int k = 0; k < path.Length; k++)
            point[k] = radii[k] <= 0f;
        Stitch(first, point, sides);
        TubeCap(path[^1], across, tangent, radii[^1], sides, atStart: false);
    }

    /// <summary>
    /// A curved sheet through a grid of points, listed row by row; it faces the side that the rows' direction
    /// crossed with the columns' direction points to, or both sides.
    /// </summary>
    public void Sheet(Matrix4x4 place, ReadOnlySpan<Vector3> points, int columns, Rgba color, int bone = 0, bool twoSided = false)
    {
        // The column test comes first, so the remainder is never taken by zero.
        if (columns < 2 || points.Length % columns != 0 || points.Length / columns < 2)
            throw new ArgumentException("A sheet needs whole rows of at least two points, and at least two rows.", nameof(points));
        Begin(place, color, bone);
        SheetSide(points, columns, facing: 1f);
        // The back needs vertices of its own, because its normals are opposite.
        if (twoSided)
            SheetSide(points, columns, facing: -1f);
    }

    /// <summary>Copies another mesh in, moved by the placement; its colours come along.</summary>
    public void Append(MeshArrays mesh, Matrix4x4 place, int bone = 0)
    {
        // White is only a placeholder paint: Vertex writes it and the loop below overwrites it.
        // The given bone goes to every copied vertex; the mesh's own bone list is not read.
        Begin(place, Rgba.White, bone);
        int first = VertexCount;
        for (int v = 0; v < mesh.VertexCount; v++)
        {
            Vertex(mesh.Positions[v], mesh.Normals[v]);
            // Counts back from the end of the list: c = 0 replaces the fourth byte from the end,
            // red, and c = 3 the last, alpha.
            for (int c = 0; c < 4; c++)
                _colors[^(4 - c)] = mesh.Colors[v * 4 + c];
        }
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>The solids so far, as one mesh of the given name.</summary>
    public MeshArrays ToArrays(string name)
    {
        // The limit is checked only here. At 65535 vertices the highest index is 65534, so the
        // casts below cannot wrap and the top value stays free.
        if (VertexCount > MaxVertices)
            throw new InvalidOperationException($"Mesh '{name}' has {VertexCount} vertices; a mesh holds at most {MaxVertices}.");
        var indices = new ushort[_indices.Count];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)_indices[i];
        // The lists are copied, so the builder can go on growing without changing a mesh already
        // handed out.
        return new MeshArrays(name, [.. _positions], [.. _normals], [.. _colors], indices, _skinned ? [.. _bones] : null);
    }

    private void Begin(Matrix4x4 place, Rgba color, int bone)
    {
        if (bone is < 0 or > byte.MaxValue)
            throw new ArgumentOutOfRangeException(nameof(bone), bone, "A bone index must fit in a byte.");
        // Vectors multiply from the left, so place acts first and Frame after it. Frame is read at
        // this moment; changing it later affects only later solids.
        _place = place * Frame;
        // The inverse transpose keeps normals perpendicular under uneven scaling: with x doubled,
        // a normal along (1,1,0) turns to (0.5,1,0). A placement flattened to zero thickness has
        // no inverse and leaves normals unturned.
        _normalPlace = Matrix4x4.Invert(_place, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        // A negative determinant means the placement mirrors, which would turn triangles inside
        // out; Triangle swaps two corners to undo it.
        _mirrored = _place.GetDeterminant() < 0f;
        _color = color;
        _bone = (byte)bone;
    }

    /// <summary>
    /// Takes a point and normal in the solid's own space, stores them placed, and returns the
    /// vertex number for Triangle or Quad.
    /// </summary>
    private int Vertex(Vector3 position, Vector3 normal)
    {
        _positions.Add(Vector3.Transform(position, _place));
        _normals.Add(Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlace)));
        _colors.Add(ToByte(_color.R));
        _colors.Add(ToByte(_color.G));
        _colors.Add(ToByte(_color.B));
        _colors.Add(ToByte(_color.A));
        _bones.Add(_bone);
        return _positions.Count - 1;
    }

    /// <summary>
    /// Clamping first keeps channels outside 0..1 from wrapping round in the byte; 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    private void Triangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(_mirrored ? c : b);
        _indices.Add(_mirrored ? b : c);
    }

    /// <summary>
    /// Corners go round the edge in counter-clockwise order, and the split runs from a to c.
    /// </summary>
    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Offsets across one rounded corner, from where the flat part ends to the very edge.</summary>
    private static float[] CornerSteps(int segments)
    {
        // Sine spacing puts the steps closer together towards the edge: two segments give 0, 0.707
        // and 1. At least one segment is needed.
        var steps = new float[segments + 1];
        for (int i = 0; i <= segments; i++)
            steps[i] = MathF.Sin(MathF.PI / 2f * i / segments);
        return steps;
    }

    private void RoundedFace(Vector3 n, Vector3 u, Vector3 v, Vector3 half, Vector3 core, float radius, float[] steps)
    {
        int side = 2 * steps.Length;
        int first = VertexCount;
        for (int j = 0; j < side; j++)
            for (int i = 0; i < side; i++)
            {
                // Lays the grid on the sharp box first, then pulls each point onto the rounded
                // surface: the nearest point of the core is the centre of curvature, and the
                // vertex sits one radius from it. Neighbouring faces compute the same positions
                // and normals along their common edge, so no seam shows.
                var onFace = n * half + u * Across(i, steps, Vector3.Dot(core, u), radius) + v * Across(j, steps, Vector3.Dot(core, v), radius);
                var inner = Vector3.Clamp(onFace, -core, core);
                var normal = Vector3.Normalize(onFace - inner);
                Vertex(inner + normal * radius, normal);
            }
        for (int j = 0; j < side - 1; j++)
            for (int i = 0; i < side - 1; i++)
            {
                int a = first + j * side + i;
                Quad(a, a + 1, a + side + 1, a + side);
            }
    }

    private static float Across(int index, float[] steps, float core, float radius)
    {
        int n = steps.Length;
        // The first half of the indices covers the negative corner from the edge inwards, the
        // second half the positive one outwards. With three steps, index 0 is -core - radius, 2 is
        // -core, 3 is core and 5 is core + radius.
        return index < n ? -core - radius * steps[n - 1 - index] : core + radius * steps[index - n];
    }

    private void Revolve(Matrix4x4 place, ReadOnlySpan<Vector2> profile, ReadOnlySpan<Vector2> normals, Rgba color, int bone, int sides, float from = 0f, float sweep = 2f * MathF.PI)
    {
        Begin(place, color, bone);
        int first = VertexCount;
        Span<bool> point = stackalloc bool[profile.Length];
        for (int k = 0; k < profile.Length; k++)
        {
            point[k] = profile[k].X <= 0f;
            // Each ring has one vertex more than sides, even on a full turn or at a pole, so that
            // Stitch can step by a constant stride.
            for (int j = 0; j <= sides; j++)
            {
                float a = from + sweep * j / sides;
                var round = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                Vertex(round * profile[k].X + Vector3.UnitY * profile[k].Y, Vector3.Normalize(round * normals[k].X + Vector3.UnitY * normals[k].Y));
            }
        }
        Stitch(first, point, sides, profile);
    }

    /// <summary>Joins consecutive rings of sides + 1 vertices; a ring shrunk to a point gets a fan, equal rings nothing.</summary>
    private void Stitch(int first, ReadOnlySpan<bool> point, int sides, ReadOnlySpan<Vector2> profile = default)
    {
        int stride = sides + 1;
        for (int k = 0; k + 1 < point.Length; k++)
        {
            // Two points in a row span no surface, and two equal profile points are a crease of
            // zero height. Tube passes no profile, so only the first test applies to it.
            if (point[k] && point[k + 1] || !profile.IsEmpty && profile[k] == profile[k + 1])
                continue;
            for (int j = 0; j < sides; j++)
            {
                int lower = first + k * stride + j;
                int upper = lower + stride;
                // Each fan is the quad below with one edge collapsed: the triangle that would have
                // no area is dropped and the winding stays the same.
                if (point[k + 1])
                    Triangle(upper, lower + 1, lower);
                else if (point[k])
                    Triangle(upper, upper + 1, lower);
                else
                    Quad(upper, upper + 1, lower + 1, lower);
            }
        }
    }

    private void SheetSide(ReadOnlySpan<Vector3> points, int columns, float facing)
    {
        int rows = points.Length / columns;
        int first = VertexCount;
        for (int j = 0; j < rows; j++)
            for (int i = 0; i < columns; i++)
            {
                // Differences between neighbours give the slope in each direction; at the border
                // the index is held inside the grid, so the point itself stands in for the missing
                // neighbour.
                var across = points[j * columns + Math.Min(i + 1, columns - 1)] - points[j * columns + Math.Max(i - 1, 0)];
                var along = points[Math.Min(j + 1, rows - 1) * columns + i] - points[Math.Max(j - 1, 0) * columns + i];
                Vertex(points[j * columns + i], facing * Vector3.Normalize(Vector3.Cross(across, along)));
            }
        for (int j = 0; j + 1 < rows; j++)
            for (int i = 0; i + 1 < columns; i++)
            {
                int a = first + j * columns + i;
                // The back visits the same corners the other way round, so its winding agrees with
                // its flipped normals.
                if (facing > 0f)
                    Quad(a, a + 1, a + columns + 1, a + columns);
                else
                    Quad(a, a + columns, a + columns + 1, a + 1);
            }
    }

    /// <summary>
    /// Expects side to be across × tangent. That matches Revolve, where +X × +Y is +Z, and so
    /// Stitch winds both outward.
    /// </summary>
    private void Ring(Vector3 center, Vector3 across, Vector3 side, float radius, int sides)
    {
        for (int j = 0; j <= sides; j++)
        {
            float a = 2f * MathF.PI * j / sides;
            var normal = across * MathF.Cos(a) + side * MathF.Sin(a);
            Vertex(center + normal * radius, normal);
        }
    }

    private void TubeCap(Vector3 center, Vector3 across, Vector3 tangent, float radius, int sides, bool atStart)
    {
        // An end of radius zero is already closed by the fan Stitch makes there.
        if (radius <= 0f)
            return;
        var facing = atStart ? -tangent : tangent;
        // Uses the tangent and not facing, so the rim falls on the ring's own positions at both
        // ends. The vertices are still separate, as the cap's normals are flat.
        var side = Vector3.Cross(across, tangent);
        int hub = Vertex(center, facing);
        int rim = VertexCount;
        for (int j = 0; j <= sides; j++)
        {
            float a = 2f * MathF.PI * j / sides;
            Vertex(center + (across * MathF.Cos(a) + side * MathF.Sin(a)) * radius, facing);
        }
        for (int j = 0; j < sides; j++)
        {
            if (atStart)
                Triangle(rim + j, rim + j + 1, hub);
            else
                Triangle(hub, rim + j + 1, rim + j);
        }
    }

    private void Cap(ReadOnlySpan<Vector2> outline, int[] triangles, float z, Vector3 normal, bool reverse)
    {
        int first = VertexCount;
        foreach (var p in outline)
            Vertex(new Vector3(p, z), normal);
        for (int i = 0; i < triangles.Length; i += 3)
        {
            // The back cap is seen from -Z, where the outline appears clockwise; swapping two
            // corners makes it counter-clockwise again.
            if (reverse)
                Triangle(first + triangles[i], first + triangles[i + 2], first + triangles[i + 1]);
            else
                Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }

    private static Vector3 AnyPerpendicular(Vector3 direction)
    {
        // The helper must not be nearly parallel to the direction, or the cross product would
        // shrink towards zero. A unit direction along +Y switches to X and gives (0,0,-1).
        var helper = MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return Vector3.Normalize(Vector3.Cross(direction, helper));
    }
}
