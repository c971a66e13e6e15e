using Zorvane.Platform.Core;

namespace Zorvane;

/// <summary>The tornado's flight: a 1.5 s stand, then Duration / 10 seconds of sweep, then its funnel goes out.</summary>
internal sealed class TornadoSweep : PooledSequence
{
    public TornadoMovemetn Tornado = null!;
    public float Duration;
    private float _e;

    protected override Wait? Step()
    {
        if (Steps == 0)
            return Wait.For(1.5f);
        if (Steps == 1)
        {
            _e = 0f;
            Tornado.Sweeping(true);
        }
        if (_e < Duration)
        {
            _e += Tornado.Engine.Clock.DeltaTime * 10f;
            return Wait.Frame;
        }
        Tornado.Sweeping(false);
        Tornado.tornado.SetActive(false);
        return null;
    }

    protected override void Clear() => Tornado = null!;
}
