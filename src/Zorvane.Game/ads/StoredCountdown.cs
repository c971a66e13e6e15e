using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>
/// An advert countdown that runs in memory and reaches the store only when it matters: when it is set, when it
/// crosses a whole second, and when it stands still (the game suspended, the scene ending). A commit is a disk
/// write, so writing every frame would cost one each frame; a crash still loses under a second of countdown.
/// </summary>
internal sealed class StoredCountdown(Engine engine, RangedStore ranged, string key, float defaultValue, float max)
{
    private float _seconds;
    private bool _loaded;
    private bool _stored;
    private bool _unsaved;

    /// <summary>
    /// The seconds left, read from the store the first time (a value out of range reads as the default) and again
    /// once the store was emptied, as when the campaign starts over.
    /// </summary>
    public float Seconds
    {
        get
        {
            if (!_loaded || (_stored && !engine.Store.HasKey(key)))
            {
                _seconds = ranged.Seconds(key, defaultValue, max);
                (_loaded, _stored, _unsaved) = (true, false, false);
            }
            return _seconds;
        }
        set
        {
            (_seconds, _loaded) = (value, true);
            Save();
        }
    }

    /// <summary>Runs the countdown down by a frame's time; the store hears of it as a whole second passes.</summary>
    public void RunDown(float deltaTime)
    {
        float before = Seconds;
        _seconds = before - deltaTime;
        if (MathF.Ceiling(_seconds) != MathF.Ceiling(before))
            Save();
        else
            _unsaved = true;
    }

    /// <summary>Stores what the store has not heard yet.</summary>
    public void Flush()
    {
        if (_unsaved)
            Save();
    }

    private void Save()
    {
        engine.Store.SetFloat(key, _seconds);
        (_stored, _unsaved) = (true, false);
    }
}
