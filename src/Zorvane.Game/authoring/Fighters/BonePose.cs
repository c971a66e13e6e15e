using System.Numerics;

namespace Zorvane.Authoring.Fighters;

/// <summary>
/// A key pose for fighter clips: turns for the bones it names (Euler degrees from the rest pose, where every
/// bone is unturned) and how far the whole body sinks. Bones it does not name keep what other keys give them.
/// </summary>
public sealed class BonePose
{
    private readonly Dictionary<RigBone, Vector3> _turns;

    public BonePose(IEnumerable<KeyValuePair<RigBone, Vector3>> turns, float sink = 0f)
    {
        _turns = new Dictionary<RigBone, Vector3>(turns);
        Sink = sink;
    }

    public IReadOnlyDictionary<RigBone, Vector3> Turns => _turns;

    /// <summary>Metres the model root is lowered, so bent knees keep the soles on the floor.</summary>
    public float Sink { get; }

    /// <summary>This pose with one bone turned differently (or added).</summary>
    public BonePose With(RigBone bone, Vector3 degrees) =>
        new(_turns.Where(t => t.Key != bone).Append(new(bone, degrees)), Sink);

    /// <summary>This pose, sunk as it is, with the turns of another laid over it.</summary>
    public BonePose With(BonePose overlay) =>
        new(_turns.Where(t => !overlay.Turns.ContainsKey(t.Key)).Concat(overlay.Turns), Sink);

    public BonePose Sunk(float sink) => new(_turns, sink);
}
