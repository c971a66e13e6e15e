using System.Numerics;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Automation;

/// <summary>
/// The control keys and pads act on. Direction keys move it to the nearest button a tap could reach in that
/// direction, Next and Previous step through them in reading order, and when the focused control leaves the screen
/// the focus starts again on the one a player most likely wants there (the highest focus priority, then the screen's
/// confirm control, then reading order). Controls of negative priority (the corner buttons every screen shows) never
/// take the focus by themselves: with nothing else on screen the ring hides until a key moves it there.
/// </summary>
public sealed class FocusNavigator
{
    private const int FramesBetweenLooks = 8;

    private readonly List<(Button Button, ScreenRect Rect)> _reachable = [];
    private Canvas? _marked;
    private Button? _lastLikeliest;
    private int _framesSinceLook;

    public Button? Focused { get; private set; }

    /// <summary>Keys or a pad were used last, so the focus ring shows; a tap hides it.</summary>
    public bool IsVisible { get; private set; }

    public void KeysUsed() => IsVisible = true;

    public void PointerUsed()
    {
        IsVisible = false;
        Mark(null);
    }

    /// <summary>Moves, steps or presses the focus for a key; false when the key found nothing to act on.</summary>
    public bool Handle(CanvasStack canvases, UiKey key)
    {
        Collect(canvases);
        if (Focused is not null && !_reachable.Exists(r => r.Button == Focused))
            Focused = null;
        bool acted = key switch
        {
            UiKey.Up => Move(new Vector2(0f, -1f)),
            UiKey.Down => Move(new Vector2(0f, 1f)),
            UiKey.Left => Move(new Vector2(-1f, 0f)),
            UiKey.Right => Move(new Vector2(1f, 0f)),
            UiKey.Next => Step(+1),
            UiKey.Previous => Step(-1),
            UiKey.Confirm => Focused is not null ? canvases.Press(Focused) : StartAtDefault(),
            _ => false,
        };
        MarkFocused(canvases);
        return acted;
    }

    /// <summary>
    /// Once a frame while keys or a pad are in use: when the focused control has left the screen (a screen closed or
    /// opened), the focus starts again on the new screen's default; and when a control likelier than the focused one
    /// has come on screen (a panel slid in, an end screen's choices appeared), the focus goes to it once. That second
    /// look is taken every few frames, so a steady screen costs little.
    /// </summary>
    public void Settle(CanvasStack canvases)
    {
        if (!IsVisible)
            return;
        bool lost = Focused is null || !canvases.CanPress(Focused);
        if (!lost && ++_framesSinceLook < FramesBetweenLooks)
            return;
        _framesSinceLook = 0;
        Collect(canvases);
        var best = Likeliest(byItself: true);
        if (lost || (best is not null && best != _lastLikeliest && Likelier(best, Focused!)))
            Focused = best;
        _lastLikeliest = best;
        MarkFocused(canvases);
    }

    /// <summary>Puts the focus on the screen's default control if it has none, as a screen opens; true when it did.</summary>
    public bool StartAtDefault()
    {
        if (Focused is not null || _reachable.Count == 0)
            return false;
        Focused = Likeliest(byItself: false);
        return true;
    }

    /// <param name="byItself">True when no key asked: the corner buttons are passed over.</param>
    private Button? Likeliest(bool byItself)
    {
        Button? best = null;
        foreach (var (candidate, _) in _reachable)
            if ((!byItself || candidate.FocusPriority >= 0) && (best is null || Likelier(candidate, best)))
                best = candidate;
        return best;
    }

    // The higher focus priority wins; at equal priority the screen's confirm control, which Enter would press anyway.
    private static bool Likelier(Button a, Button b) =>
        a.FocusPriority != b.FocusPriority
            ? a.FocusPriority > b.FocusPriority
            : a.Shortcut == UiKey.Confirm && b.Shortcut != UiKey.Confirm;

    private void Collect(CanvasStack canvases)
    {
        _reachable.Clear();
        foreach (var canvas in canvases.TopDown)
        {
            var order = canvas.DrawOrder;
            for (int i = 0; i < order.Count; i++)
                if (order[i].Button is { } button && canvases.CanPress(button))
                    _reachable.Add((button, order[i].Rect));
        }
        _reachable.Sort(static (a, b) => ReadingOrder(a.Rect, b.Rect));
    }

    private bool Move(Vector2 direction)
    {
        if (StartAtDefault())
            return true;
        if (Focused is null)
            return false;
        var from = RectOf(Focused).Center;
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (var (button, rect) in _reachable)
        {
            var offset = rect.Center - from;
            float along = Vector2.Dot(offset, direction);
            if (button == Focused || along <= 1f)
                continue;
            float across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = along + 2f * across;
            if (score < bestScore)
                (best, bestScore) = (button, score);
        }
        if (best is null)
            return false;
        Focused = best;
        return true;
    }

    private bool Step(int by)
    {
        if (StartAtDefault())
            return true;
        if (Focused is null)
            return false;
        int at = _reachable.FindIndex(r => r.Button == Focused);
        Focused = _reachable[(at + by + _reachable.Count) % _reachable.Count].Button;
        return true;
    }

    private ScreenRect RectOf(Button button) => _reachable.Find(r => r.Button == button).Rect;

    private void MarkFocused(CanvasStack canvases)
    {
        foreach (var canvas in canvases.TopDown)
            if (Focused is not null && canvas.ReachablePoint(Focused) is not null)
            {
                Mark(canvas);
                return;
            }
        Mark(null);
    }

    private void Mark(Canvas? canvas)
    {
        if (_marked is not null && _marked != canvas)
            _marked.Focused = null;
        _marked = canvas;
        if (canvas is not null)
            canvas.Focused = Focused;
    }

    // Rows first, top to bottom, with a little slack so buttons on one line count as one row; then left to right.
    private static int ReadingOrder(ScreenRect a, ScreenRect b)
    {
        float dy = a.Center.Y - b.Center.Y;
        if (MathF.Abs(dy) > 12f)
            return dy < 0f ? -1 : 1;
        return a.Center.X.CompareTo(b.Center.X);
    }
}
