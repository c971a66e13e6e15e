using System.Numerics;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane.Platform.Automation;

/// <summary>
/// The live canvases of a scene from the top down, and presses routed through them the way a tap's are:
/// the topmost canvas with something tappable under the point takes the tap, so a panel in front hides
/// what is behind it across canvases as well as within one. Pointer, keys and scripts all press through here.
/// </summary>
public sealed class CanvasStack
{
    private readonly List<Canvas> _topDown = [];

    /// <summary>Live canvases, the one drawn last (highest sort order, then latest added) first.</summary>
    public IReadOnlyList<Canvas> TopDown => _topDown;

    /// <summary>The scene the canvases were last collected from.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The control keys and pads act on.</summary>
    public FocusNavigator Focus { get; } = new();

    /// <summary>
    /// Collects the scene's live canvases as of now; call once a frame before routing presses. While the game is
    /// suspended, or an advert has just taken the screen this frame, only the canvases that stay live take input.
    /// </summary>
    /// <param name="forInput">False to collect every live canvas for drawing: a suspended game is still drawn behind what holds it.</param>
    public void Refresh(Scene? scene, bool forInput = true)
    {
        _topDown.Clear();
        Scene = scene;
        if (scene is null)
            return;
        bool held = forInput && scene.Engine.SuspendsNextUpdate;
        var canvases = scene.Canvases;
        for (int i = 0; i < canvases.Count; i++)
            if (canvases[i] is { IsActiveAndEnabled: true } canvas && (!held || canvas.TakesInputWhileSuspended))
                Insert(canvas);
    }

    /// <summary>A tap at a window pixel. True when a button took it.</summary>
    public bool TapScreen(Vector2 pixel)
    {
        Focus.PointerUsed();
        if (Scene is not null)
            Scene.Engine.LastInputDevice = InputDevice.Pointer;
        foreach (var canvas in _topDown)
        {
            var point = pixel / canvas.ScaleFactor;
            if (canvas.Catches(point))
                return canvas.TapAt(point);
        }
        return false;
    }

    /// <summary>
    /// The button a tap at the window pixel would press now, or null: the pointer's hover look follows it. A stack
    /// collected for drawing also holds canvases that take no input while the game is suspended; they are passed over.
    /// </summary>
    public Button? ButtonAt(Vector2 pixel)
    {
        bool held = Scene?.Engine.SuspendsNextUpdate ?? false;
        foreach (var canvas in _topDown)
        {
            var point = pixel / canvas.ScaleFactor;
            if ((!held || canvas.TakesInputWhileSuspended) && canvas.Catches(point))
                return canvas.HitTest(point);
        }
        return null;
    }

    /// <summary>Presses the button as a tap on it would, when it is on screen and nothing in front covers it.</summary>
    public bool Press(Button button) => Reach(button) is var (canvas, point) && canvas.TapAt(point);

    /// <summary>Whether a tap could press the button now: on screen, interactable and uncovered.</summary>
    public bool CanPress(Button button) => Reach(button) is not null;

    /// <summary>Presses the topmost reachable button bound to the operation. True when one was pressed.</summary>
    public bool PressBound(string operation, int? argument)
    {
        foreach (var canvas in _topDown)
        {
            var order = canvas.DrawOrder;
            for (int i = order.Count - 1; i >= 0; i--)
                if (order[i].Button is { } button && button.IsBoundTo(operation, argument) && Press(button))
                    return true;
        }
        return false;
    }

    /// <summary>
    /// The keyboard and pad path: action keys press every reachable button with their shortcut; direction and step
    /// keys move the focus; Confirm presses the focused control, else the screen's confirm control, else puts the
    /// focus on the screen's default; Back and Pause press the topmost control with that shortcut.
    /// </summary>
    public bool PressKey(UiKey key, InputDevice device = InputDevice.Keyboard)
    {
        if (key == UiKey.None)
            return false;
        if (Scene is not null)
            Scene.Engine.LastInputDevice = device;
        // Any key shows the ring, so the focus follows the screens from here on, even if this key pressed a shortcut.
        Focus.KeysUsed();
        return Route(key);
    }

    private bool Route(UiKey key) => key switch
    {
        >= UiKey.Action1 and <= UiKey.Action4 or UiKey.Back or UiKey.Pause => PressShortcut(key) > 0,
        UiKey.Confirm when Focus.Focused is null => PressShortcut(key) > 0 || Focus.Handle(this, key),
        _ => Focus.Handle(this, key),
    };

    /// <summary>
    /// The keyboard path: an action key presses every reachable button with that shortcut (each action
    /// button is its own control); Confirm and Back press only the topmost one.
    /// </summary>
    public int PressShortcut(UiKey key)
    {
        if (key == UiKey.None)
            return 0;
        bool every = key is >= UiKey.Action1 and <= UiKey.Action4;
        int pressed = 0;
        foreach (var canvas in _topDown)
        {
            var order = canvas.DrawOrder;
            for (int i = order.Count - 1; i >= 0; i--)
            {
                if (order[i].Button is not { } button || button.Shortcut != key || !Press(button))
                    continue;
                pressed++;
                if (!every)
                    return pressed;
            }
        }
        return pressed;
    }

    private (Canvas Canvas, Vector2 Point)? Reach(Button button)
    {
        for (int i = 0; i < _topDown.Count; i++)
            if (_topDown[i].ReachablePoint(button) is { } point)
                return IsUncovered(i, point * _topDown[i].ScaleFactor) ? (_topDown[i], point) : null;
        return null;
    }

    // Higher sort order first; among equals the canvas added later draws later, so it goes in front.
    private void Insert(Canvas canvas)
    {
        int at = 0;
        while (at < _topDown.Count && _topDown[at].SortOrder > canvas.SortOrder)
            at++;
        _topDown.Insert(at, canvas);
    }

    private bool IsUncovered(int canvasIndex, Vector2 pixel)
    {
        for (int i = 0; i < canvasIndex; i++)
            if (_topDown[i].Catches(pixel / _topDown[i].ScaleFactor))
                return false;
        return true;
    }
}
