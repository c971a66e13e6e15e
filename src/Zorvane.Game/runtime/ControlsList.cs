using Zorvane.Platform.Core;
using Zorvane.Platform.Settings;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>The controls card's lines, with the keys the player bound put in as the card opens ("{0}"–"{4}": the four actions, then pause).</summary>
public sealed class ControlsList : Component
{
    private readonly object[] _keyNames = new object[Enum.GetValues<BoundAction>().Length];

    public Label[] Lines { get; set; } = [];
    public string[] Formats { get; set; } = [];

    protected override void OnEnabled()
    {
        for (int i = 0; i < _keyNames.Length; i++)
            _keyNames[i] = KeyCodes.NameOf(Engine.Settings.KeyFor((BoundAction)i)) ?? "?";
        for (int i = 0; i < Lines.Length; i++)
            Lines[i].Text = string.Format(Formats[i], _keyNames);
    }
}
