using System.Diagnostics;
using System.Globalization;
using System.Text;
using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The frame rate over the last half second of real time, shown at the window's left under the portrait. Its text is made once
/// per value, as the library's bytes, so a steady rate allocates nothing.
/// </summary>
internal sealed unsafe class FrameRateCounter
{
    private const double Window = 0.5;
    private const int FontSize = 20;

    // Under the player's portrait, where nothing of the game's own is drawn; the portrait scales as the canvases do.
    private const float TopAt720 = 112f;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Dictionary<int, byte[]> _texts = [];
    private static readonly byte[] NotYet = Encoding.UTF8.GetBytes("-- fps\0");

    private double _windowStart;
    private double _lastDrawn;
    private int _frames;
    private byte[] _text = NotYet;

    /// <summary>Counts this frame and draws the rate; call once a frame inside the drawing.</summary>
    public void Draw()
    {
        double now = _clock.Elapsed.TotalSeconds;
        // Shown again after a while hidden: counted afresh, not over the frames it was not drawn in.
        if (now - _lastDrawn > Window)
            (_windowStart, _frames, _text) = (now, 0, NotYet);
        _lastDrawn = now;
        _frames++;
        if (now - _windowStart >= Window)
        {
            _text = TextFor((int)Math.Round(_frames / (now - _windowStart)));
            _windowStart = now;
            _frames = 0;
        }
        int top = (int)(TopAt720 * MathF.Min(Raylib.GetScreenWidth() / 1280f, Raylib.GetScreenHeight() / 720f));
        Raylib.DrawRectangle(6, top, 96, FontSize + 8, new Color(0, 0, 0, 160));
        fixed (byte* text = _text)
            Raylib.DrawText((sbyte*)text, 12, top + 4, FontSize, Color.White);
    }

    private byte[] TextFor(int fps)
    {
        if (!_texts.TryGetValue(fps, out byte[]? text))
            _texts[fps] = text = Encoding.UTF8.GetBytes(fps.ToString(CultureInfo.InvariantCulture) + " fps\0");
        return text;
    }
}
