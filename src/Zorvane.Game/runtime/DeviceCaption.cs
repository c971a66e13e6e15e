using Zorvane.Platform.Core;
using Zorvane.Platform.Settings;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// A label that says what to press with the device the player used last: mouse, keyboard or pad. A caption about a
/// rebindable action names the key the player bound: <see cref="ForKeyboard"/> and <see cref="ForPointer"/> then hold
/// "{0}" where the key's name goes.
/// </summary>
public sealed class DeviceCaption : Component
{
    private InputDevice? _shown;
    private int _shownSettings = -1;

    public Label Label { get; set; } = null!;
    public string ForPointer { get; set; } = "";
    public string ForKeyboard { get; set; } = "";
    public string ForPad { get; set; } = "";
    public BoundAction? Key { get; set; }

    /// <summary>Shown only while there is something to say: a key glyph's plate hides while the mouse is in use.</summary>
    public SceneObject? Plate { get; set; }

    protected override bool RunsWhileSuspended => true;

    protected override void OnFrame()
    {
        var device = Engine.LastInputDevice;
        int settings = Key is null ? 0 : Engine.Settings.Version;
        if (device == _shown && settings == _shownSettings)
            return;
        (_shown, _shownSettings) = (device, settings);
        Label.Text = device switch
        {
            InputDevice.Keyboard => Named(ForKeyboard),
            InputDevice.Pad => ForPad,
            _ => Named(ForPointer),
        };
        if (Plate is not null && Plate.ActiveSelf != (Label.Text.Length > 0))
            Plate.SetActive(Label.Text.Length > 0);
    }

    private string Named(string text) =>
        Key is { } action ? string.Format(text, KeyCodes.NameOf(Engine.Settings.KeyFor(action))) : text;
}
