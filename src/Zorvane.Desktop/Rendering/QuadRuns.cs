using System.Numerics;
using Zorvane.Platform.UI;
using RlColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The overlay's quads of a frame, held in runs of one texture and one clip, in the order they are to be drawn. A
/// shape joins the latest run of its texture under the same clip when nothing held after that run overlaps it:
/// shapes that do not overlap look the same drawn in any order, and on a software driver each change of texture
/// is a draw call of ~30 µs on the main thread.
/// </summary>
internal sealed class QuadRuns
{
    private QuadRun[] _runs = [];
    private int _count;
    // Runs from here on are under the current clip; a shape never joins one from before it.
    private int _clipStart;
    private PixelRect _clip = PixelRect.Everywhere;
    private QuadRun? _open;

    /// <summary>The frame's runs, in the order they are drawn.</summary>
    public ReadOnlySpan<QuadRun> Held => _runs.AsSpan(0, _count);

    public void BeginFrame()
    {
        _count = 0;
        _clipStart = 0;
        _clip = PixelRect.Everywhere;
        _open = null;
    }

    /// <summary>Limits the shapes from now on to the pixels given, <see cref="PixelRect.Everywhere"/> for none.</summary>
    public void ClipTo(PixelRect clip)
    {
        if (clip == _clip)
            return;
        _clip = clip;
        _clipStart = _count;
        _open = null;
    }

    /// <summary>Starts a shape on the texture that stays inside the bounds; its corners follow.</summary>
    public void Begin(uint texture, ScreenRect bounds)
    {
        for (int i = _count - 1; i >= _clipStart; i--)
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

    private QuadRun Append(uint texture, ScreenRect bounds)
    {
        if (_count == _runs.Length)
        {
            Array.Resize(ref _runs, Math.Max(8, _runs.Length * 2));
            for (int i = _count; i < _runs.Length; i++)
                _runs[i] = new QuadRun();
        }
        var run = _runs[_count++];
        run.Start(texture, bounds, _clip);
        return run;
    }
}
