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

    private Bounds _box;
    private bool _hasBox;
    private float _fallLength;

    public CameraPose Frame(in CameraPose held)
    {
        if (!_hasBox)
            return held;
        var size = Screen.ScreenSize;
        float aspect = size.Y > 0f ? size.X / size.Y : 16f / 9f;
        return held with { Position = FramingSolver.Place(held, _box, aspect, Covers.Free(), KeepsHeldDistance) };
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

    protected override void OnAfterFrame()
    {
        // A shot that is not up starts afresh when it comes up, from where the fighters are then.
        if (!Camera.Owner.ActiveInHierarchy || !Measure(out var target))
        {
            _hasBox = false;
            return;
        }
        if (!_hasBox)
        {
            _box = target;
            _hasBox = true;
            return;
        }
        float narrowing = NarrowTime > 0f ? 1f - MathF.Exp(-Time.DeltaTime / NarrowTime) : 0f;
        var min = Vector3.Min(target.Min, Vector3.Lerp(_box.Min, target.Min, narrowing));
        var max = Vector3.Max(target.Max, Vector3.Lerp(_box.Max, target.Max, narrowing));
        _box = new Bounds((min + max) / 2f, max - min);
    }

    private bool Measure(out Bounds box)
    {
        box = default;
        bool any = false;
        foreach (var subject in Subjects)
        {
            if (!subject.TryMeasure(out var body))
                continue;
            if (!any)
                box = body;
            box.Encapsulate(body.Min);
            box.Encapsulate(body.Max);
            any = true;
        }
        if (!any)
            return false;
        if (Falling is not null)
            AddFallRoom(ref box);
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

    /// <summary>Where the falling fighter will lie: its standing height along the floor, away from the others.</summary>
    private void AddFallRoom(ref Bounds box)
    {
        var faller = Falling!;
        if (!_hasBox && faller.TryMeasure(out var standing))
            _fallLength = standing.Size.Y * Tuning.Camera.FallReach;
        var feet = faller.Fighter.Transform.Position;
        float away = feet.X >= box.Center.X ? 1f : -1f;
        box.Encapsulate(feet + new Vector3(away * _fallLength, 0f, 0f));
        box.Encapsulate(feet + new Vector3(away * _fallLength, Tuning.Camera.FallHeight, 0f));
    }
}
