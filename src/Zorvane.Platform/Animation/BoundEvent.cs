/*
 * Keeps an event's time with one delegate, chosen by argument type, and the argument to pass. The
 * animation machine builds these while binding and calls Invoke when its clock crosses Time, so no
 * method lookup is needed during play.
 */
namespace Zorvane.Platform.Animation;

/// <summary>A clip event with its operation already resolved to a delegate.</summary>
internal readonly struct BoundEvent
{
    private readonly Action? _plain;
    private readonly Action<int>? _withInt;
    private readonly Action<float>? _withFloat;
    private readonly int _int;
    private readonly float _float;

    public BoundEvent(float time, Action? plain, Action<int>? withInt, Action<float>? withFloat, int intValue, float floatValue)
    {
        Time = time;
        _plain = plain;
        _withInt = withInt;
        _withFloat = withFloat;
        _int = intValue;
        _float = floatValue;
    }

    public float Time { get; }

    public void Invoke()
    {
        // At most one delegate is set; with none, nothing happens.
        if (_plain is not null)
            _plain();
        else if (_withInt is not null)
            _withInt(_int);
        else
            _withFloat?.Invoke(_float);
    }
}
