using System.Numerics;
using Zorvane.Platform.Core;

/// <summary>A prop that turns about one of its own axes at a steady pace of game time, so slow motion slows it too.</summary>
public sealed class Rotation : Component
{
    public enum Rot
    {
        xAxis = 0,
        yAxis = 1,
        zAxis = 2,
    }

    public Rot _rot;

    /// <summary>Degrees per second of game time; a negative pace turns the other way.</summary>
    public float _speed;

    public bool _isRot;

    public void IsRot(bool b) => _isRot = b;

    protected override void OnFrame()
    {
        if (_isRot)
            Transform.Rotate(AxisOf(_rot), _speed * Time.DeltaTime);
    }

    private static Vector3 AxisOf(Rot rot) => rot switch
    {
        Rot.xAxis => Vector3.UnitX,
        Rot.yAxis => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };
}
