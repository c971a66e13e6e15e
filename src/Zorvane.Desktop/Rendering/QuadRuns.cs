using System.Numerics;
using Zorvane.Platform.UI;
using RlColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The overlay's quads held back in runs of one texture each and sent, run by run, at a flush. A shape joins the
/// latest run of its texture when nothing held after that run overlaps it: shapes that do not overlap look the same
/// drawn in any order, and on a software driver each change of texture is a draw call of ~30 µs on the main thread.
/// </summary>
internal sealed class QuadRuns
{
    private QuadRun[] _runs = [];
    private int _count;
    private QuadRun? _open;

    /// <summary>Runs sent since the frame began: the overlay's draw calls.</summary>
    public int Sent { get; private set; }

    /// <summary>The runs held now, in the order they will be sent.</summary>
    public ReadOnlySpan<QuadRun> Held => _runs.AsSpan(0, _count);

    public void BeginFrame() => Sent = 0;

    /// <summary>Starts a shape on the texture that stays inside the bounds; its corners follow.</summary>
    public void Begin(uint texture, ScreenRect bounds)
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            var run = _runs[i];
            if (run.Texture == texture)
            {
                run.Grow(bounds);
                _open = run;
                return;
            }
            if (run.Bounds.Overlaps(bounds))
                break;
        }
        _open = Append(texture, bounds);
    }

    public void Vertex(Vector2 position, Vector2 uv, RlColor color) => _open!.Add(new UiVertex(position, uv, color));

    /// <summary>Sends every run held, in order; before anything else draws over the overlay or its clip changes.</summary>
    public void Flush()
    {
        for (int i = 0; i < _count; i++)
            _runs[i].Send();
        Sent += _count;
        _count = 0;
        _open = null;
    }

    private QuadRun Append(uint texture, ScreenRect bounds)
    {
        if (_count == _runs.Length)
        {
            Array.Resize(ref _runs, Math.Max(8, _runs.Length * 2));
            for (int i = _count; i < _runs.Length; i++)
                _runs[i] = new QuadRun();
        }
        var run = _runs[_count++];
        run.Start(texture, bounds);
        return run;
    }
}
