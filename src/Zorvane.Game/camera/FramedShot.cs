using System.Numerics;
using Zorvane.Authoring;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// Composes one virtual camera's shot round the fighters it is given. After each frame's animation it boxes them, with
/// some room round the box; the box widens at once when a fighter reaches further, so nobody is cut, and narrows slowly,
/// so the camera does not pump with every blow. The camera keeps its aim and lens and stands where the box shows whole,
/// centred in the part of the screen the covers leave free, at whatever shape the window has.
/// </summary>
public sealed class FramedShot : Component, ICameraFraming
{
    public VirtualCamera Camera = null!;
    public List<FighterBounds> Subjects = [];
    public CoverSet Covers = new();

    /// <summary>The canvas whose window size gives the picture's shape.</summary>
    public Canvas Screen = null!;

    /// <summary>Stay as far back as the camera's own position when the fighters fit from there (the fight camera's zoom); else stand as close as they fit.</summary>
    public bool KeepsHeldDistance;

    /// <summary>Added on every side of the fighters' box.</summary>
    public Vector3 Room;

    /// <summary>The box is never narrower than this along x, so fighters closing in do not zoom the shot in.</summary>
    public float LeastWidth;

    /// <summary>Seconds the box takes to narrow most of the way; zero keeps it from narrowing (a closing shot only widens).</summary>
    public float NarrowTime;

    /// <summary>A fighter going down in this shot: the box keeps floor room for the fall, on the side away from the others.</summary>
    public FighterBounds? Falling;

    private Bounds[] _boxes = [];
    private int _boxCount;
    private float _fallLength;

    public CameraPose Frame(in CameraPose held)
    {
        if (_boxCount == 0)
            return held;
        var size = Screen.ScreenSize;
        float aspect = size.Y > 0f ? size.X / size.Y : 16f / 9f;
        return held with { Position = FramingSolver.Place(held, _boxes.AsSpan(0, _boxCount), aspect, Covers.Free(), KeepsHeldDistance) };
    }

    /// <summary>
    /// Turns the camera to look across the first subject at the second, from the front and from the first one's side,
    /// tilted down by <paramref name="pitch"/> degrees.
    /// </summary>
    public void AimAcross(float yaw, float pitch)
    {
        float side = Subjects[1].Fighter.Transform.Position.X >= Subjects[0].Fighter.Transform.Position.X ? 1f : -1f;
        float y = yaw * Mathx.Deg2Rad, p = pitch * Mathx.Deg2Rad;
        var look = new Vector3(side * MathF.Sin(y) * MathF.Cos(p), -MathF.Sin(p), -MathF.Cos(y) * MathF.Cos(p));
        Camera.LookAt = null;
        Camera.Transform.Rotation = Mathx.LookRotation(look, Vector3.UnitY);
    }

    /// <summary>
    /// A shot that narrows frames the fighters as one box; one that only widens (a closing shot, the reveal) keeps a box
    /// a fighter, and one for the fall, so a view from the side does not also frame the empty floor between them.
    /// </summary>
    protected override void OnAfterFrame()
    {
        // A shot that is not up starts afresh when it comes up, from where the fighters are then.
        if (!Camera.Owner.ActiveInHierarchy)
        {
            _boxCount = 0;
            return;
        }
        if (_boxes.Length == 0)
            _boxes = new Bounds[Subjects.Count + 1];
        _boxCount = NarrowTime > 0f ? FollowTogether() : WidenApart();
    }

    private int FollowTogether()
    {
        if (!MeasureTogether(out var target))
            return 0;
        if (_boxCount == 0)
        {
            _boxes[0] = target;
            return 1;
        }
        float narrowing = 1f - MathF.Exp(-Time.DeltaTime / NarrowTime);
        var min = Vector3.Min(target.Min, Vector3.Lerp(_boxes[0].Min, target.Min, narrowing));
        var max = Vector3.Max(target.Max, Vector3.Lerp(_boxes[0].Max, target.Max, narrowing));
        _boxes[0] = new Bounds((min + max) / 2f, max - min);
        return 1;
    }

    private bool MeasureTogether(out Bounds box)
    {
        box = default;
        bool any = false;
        foreach (var subject in Subjects)
        {
            if (!subject.TryMeasure(out var body))
                continue;
            if (!any)
                box = body;
            Grow(ref box, body);
            any = true;
        }
        if (!any)
            return false;
        box.Encapsulate(box.Min - Room);
        box.Encapsulate(box.Max + Room);
        float missing = LeastWidth - box.Size.X;
        if (missing > 0f)
        {
            box.Encapsulate(box.Min - new Vector3(missing / 2f, 0f, 0f));
            box.Encapsulate(box.Max + new Vector3(missing / 2f, 0f, 0f));
        }
        return true;
    }

    /// <summary>Each fighter's box, with room, only ever grown while the shot is up; then the fall's. How many there are.</summary>
    private int WidenApart()
    {
        bool fresh = _boxCount == 0;
        int count = 0;
        foreach (var subject in Subjects)
        {
            if (!subject.TryMeasure(out var body))
                return 0;
            body.Encapsulate(body.Min - Room);
            body.Encapsulate(body.Max + Room);
            if (!fresh)
                Grow(ref body, _boxes[count]);
            _boxes[count++] = body;
        }
        if (Falling is null)
            return count;
        if (fresh)
            _fallLength = FallLength(Falling);
        _boxes[count++] = FallRoom(Falling);
        return count;
    }

    private static float FallLength(FighterBounds faller) =>
        faller.TryMeasure(out var standing) ? standing.Size.Y * Tuning.Camera.FallReach : 0f;

    /// <summary>Where the falling fighter will lie: along the floor from its feet, its standing height long, away from the other fighter.</summary>
    private Bounds FallRoom(FighterBounds faller)
    {
        var other = Subjects[0] == faller ? Subjects[1] : Subjects[0];
        var feet = faller.Fighter.Transform.Position;
        float away = feet.X >= other.Fighter.Transform.Position.X ? 1f : -1f;
        var room = new Bounds(feet, Vector3.Zero);
        room.Encapsulate(feet + new Vector3(away * _fallLength, Tuning.Camera.FallHeight, 0f));
        room.Encapsulate(room.Min - Room);
        room.Encapsulate(room.Max + Room);
        return room;
    }

    private static void Grow(ref Bounds box, in Bounds other)
    {
        box.Encapsulate(other.Min);
        box.Encapsulate(other.Max);
    }
}
