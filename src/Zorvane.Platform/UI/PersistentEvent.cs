namespace Zorvane.Platform.UI;

/// <summary>A notification whose listeners are set up by the scene builder.</summary>
public sealed class PersistentEvent
{
    private readonly List<Action> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Calls the listeners there are now; one added by a listener hears the next call.</summary>
    public void Invoke()
    {
        int count = _listeners.Count;
        for (int i = 0; i < count; i++)
            _listeners[i]();
    }
}
