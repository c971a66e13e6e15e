using Raylib_cs;
using Zorvane.Platform.Automation;

namespace Zorvane.Desktop.Input;

/// <summary>
/// A left-button press, or a touch that began this frame, becomes one tap on the canvases. The library also
/// reports the mouse as a touch point; a frame with a mouse press ignores touches, so one click is one tap.
/// </summary>
internal sealed class PointerInput
{
    private const int MaxTouches = 10;
    private readonly int[] _previous = new int[MaxTouches];
    private readonly int[] _current = new int[MaxTouches];
    private int _previousCount;

    public void Poll(CanvasStack canvases)
    {
        bool clicked = Raylib.IsMouseButtonPressed(MouseButton.Left);
        if (clicked)
            canvases.TapScreen(Raylib.GetMousePosition());
        int count = Math.Min(Raylib.GetTouchPointCount(), MaxTouches);
        for (int i = 0; i < count; i++)
        {
            _current[i] = Raylib.GetTouchPointId(i);
            if (!clicked && !WasDown(_current[i]))
                canvases.TapScreen(Raylib.GetTouchPosition(i));
        }
        Array.Copy(_current, _previous, count);
        _previousCount = count;
    }

    private bool WasDown(int id) => Array.IndexOf(_previous, id, 0, _previousCount) >= 0;
}
