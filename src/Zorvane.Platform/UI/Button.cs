using Zorvane.Platform.Core;

namespace Zorvane.Platform.UI;

/// <summary>A tappable control. Taps reach it through the canvas hit test, the same path for mouse, touch, keys and scripts.</summary>
public sealed class Button : Component
{
    private readonly List<ButtonBinding> _bindings = [];

    public bool Interactable { get; set; } = true;
    public UiKey Shortcut { get; set; }

    /// <summary>How likely a player wants this control when its screen opens; keys and pads start on the highest.</summary>
    public int FocusPriority { get; set; }
    public IReadOnlyList<ButtonBinding> Bindings => _bindings;

    /// <summary>Unscaled time of the last press, for the press animation.</summary>
    public double PressedAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether the pointer rests on this control; the window marks it as it draws, for the hover look.</summary>
    public bool IsPointerOver { get; set; }

    /// <summary>How long a press shows, in seconds: a few frames, long enough to see even for a tap.</summary>
    public const double PressedLookSeconds = 0.15;

    /// <summary>Whether the control shows its pressed look at <paramref name="now"/> (unscaled time).</summary>
    public bool ShowsPressed(double now) => now - PressedAt < PressedLookSeconds;

    public Button Bind(string operation, Action handler)
    {
        _bindings.Add(new ButtonBinding(operation, null, handler));
        return this;
    }

    public Button Bind(string operation, int argument, Action handler)
    {
        _bindings.Add(new ButtonBinding(operation, argument, handler));
        return this;
    }

    public bool IsBoundTo(string operation, int? argument)
    {
        foreach (var b in _bindings)
            if (b.Operation == operation && b.Argument == argument)
                return true;
        return false;
    }

    /// <summary>Runs every bound operation, in binding order, if the button can be pressed now.</summary>
    internal bool Press()
    {
        if (!Interactable || !IsActiveAndEnabled)
            return false;
        PressedAt = Time.UnscaledTime;
        // By index over the bindings there are now: a handler may bind more, and those answer the next press.
        int count = _bindings.Count;
        for (int i = 0; i < count; i++)
        {
            try
            {
                _bindings[i].Handler();
            }
            catch (Exception e)
            {
                Engine.Report(this, e);
            }
        }
        Engine.NotePress(this);
        return true;
    }
}
