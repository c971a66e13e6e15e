namespace Zorvane.Platform.UI;

/// <summary>What the player pressed with last, so prompts and glyphs can speak of it.</summary>
public enum InputDevice
{
    Pointer,
    Keyboard,
    Pad,
}
