using System.Numerics;
using Zorvane.Platform.Core;

namespace Zorvane.Platform.Physics;

/// <summary>
/// The scene's colliders and bodies. Each fixed step moves the bodies that have a velocity, finds every pair
/// that touches (brute force: a bout has a few dozen volumes), and reports the touches that are new, in the
/// order they happened along the step's paths. A pair stays in contact while it touches where a step ends; one
/// that only met on the way has parted, so meeting again is new, and so is every touch of a collider just
/// switched on. A report whose collider was switched off by an earlier report of the same step is dropped: a
/// projectile stopped by a shield does not also hit the body behind it.
/// </summary>
public sealed class PhysicsWorld
{
    private const int ExpectedPairs = 64;

    private readonly List<Collider> _colliders = [];
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _live = [];
    private readonly List<PendingContact> _pending = new(ExpectedPairs);
    private HashSet<long> _touching = new(ExpectedPairs);
    private HashSet<long> _stillTouching = new(ExpectedPairs);
    private int _lastId;

    internal PhysicsWorld()
    {
    }

    public PhysicsFilter Filter { get; } = new();

    internal int Add(Collider collider)
    {
        _colliders.Add(collider);
        return ++_lastId;
    }

    internal void Remove(Collider collider) => _colliders.Remove(collider);

    internal void Add(RigidBody body) => _bodies.Add(body);

    internal void Remove(RigidBody body) => _bodies.Remove(body);

    internal void Step(float step)
    {
        StartPaths();
        MoveBodies(step);
        CaptureLive();
        FindTouches();
        SettleLive();
        OrderByFirstTouch();
        Deliver();
    }

    private void StartPaths()
    {
        for (int i = 0; i < _colliders.Count; i++)
            if (_colliders[i].IsLive)
                _colliders[i].StartPath();
    }

    private void MoveBodies(float step)
    {
        for (int i = 0; i < _bodies.Count; i++)
            if (_bodies[i].IsLive)
                _bodies[i].Advance(step);
    }

    private void CaptureLive()
    {
        _live.Clear();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if (!collider.IsLive)
                continue;
            collider.Capture();
            _live.Add(collider);
        }
    }

    private void FindTouches()
    {
        _pending.Clear();
        _stillTouching.Clear();
        for (int i = 0; i < _live.Count; i++)
            for (int j = i + 1; j < _live.Count; j++)
                Consider(_live[i], _live[j]);
        (_touching, _stillTouching) = (_stillTouching, _touching);
    }

    private void Consider(Collider a, Collider b)
    {
        if (!MayReport(a, b) || !PathSweep.Touch(a.Pose, b.Pose, out var point, out float time))
            return;
        long key = PairKey(a, b);
        bool known = _touching.Contains(key) && !a.IsFresh && !b.IsFresh;
        if (PathSweep.TouchesAtEnd(a.Pose, b.Pose))
            _stillTouching.Add(key);
        if (known)
            return;
        bool trigger = a.IsTrigger || b.IsTrigger;
        _pending.Add(b.IsTrigger && !a.IsTrigger
            ? new PendingContact(b, a, point, time, trigger)
            : new PendingContact(a, b, point, time, trigger));
    }

    /// <summary>Triggers report anything; two solids only when at least one of them belongs to a body.</summary>
    private bool MayReport(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger || a.Body is not null || b.Body is not null) && Filter.Allows(a, b);

    private static long PairKey(Collider a, Collider b) =>
        ((long)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);

    private void SettleLive()
    {
        for (int i = 0; i < _live.Count; i++)
            _live[i].Settle();
    }

    /// <summary>A stable insertion sort: few touches begin in one step, and equal times keep the scene's order.</summary>
    private void OrderByFirstTouch()
    {
        for (int i = 1; i < _pending.Count; i++)
        {
            var item = _pending[i];
            int j = i - 1;
            for (; j >= 0 && _pending[j].Time > item.Time; j--)
                _pending[j + 1] = _pending[j];
            _pending[j + 1] = item;
        }
    }

    private void Deliver()
    {
        for (int i = 0; i < _pending.Count; i++)
        {
            var pending = _pending[i];
            if (!pending.First.IsLive || !pending.Second.IsLive)
                continue;
            if (pending.IsTrigger)
            {
                ContactReports.Entered(pending.First.Owner, pending.Second);
                ContactReports.Entered(pending.Second.Owner, pending.First);
            }
            else
            {
                Collided(pending.First, pending.Second, pending.Point);
                Collided(pending.Second, pending.First, pending.Point);
            }
        }
    }

    private static void Collided(Collider self, Collider other, Vector3 point)
    {
        var contact = new Contact(self, other, point);
        ContactReports.Collided(self.Owner, contact);
        if (self.Body is { } body && body.Owner != self.Owner)
            ContactReports.Collided(body.Owner, contact);
    }
}
