namespace Zorvane.Platform.Settings;

/// <summary>
/// The keyboard's key codes as the window library numbers them (printable keys by their ASCII code, the rest from
/// 256 up), their names as the game shows them, and which of them a player may bind.
/// </summary>
public static class KeyCodes
{
    public const int Space = 32;
    public const int One = 49;
    public const int Two = 50;
    public const int Three = 51;
    public const int Four = 52;
    public const int P = 80;
    public const int Escape = 256;
    public const int Enter = 257;
    public const int Tab = 258;
    public const int Right = 262;
    public const int Left = 263;
    public const int Down = 264;
    public const int Up = 265;
    public const int F11 = 300;
    public const int PauseKey = 284;
    public const int KeypadOne = 321;
    public const int KeypadEnter = 335;

    private static readonly Dictionary<int, string> Names = BuildNames();

    /// <summary>The name a key shows on screen, or null for a code this game does not know.</summary>
    public static string? NameOf(int code) => Names.GetValueOrDefault(code);

    /// <summary>Keys the menus need whatever the bindings say: moving the focus, pressing, backing out, full screen.</summary>
    public static bool IsReserved(int code) => code is Escape or Enter or KeypadEnter or Space or Tab or Right or Left or Down or Up or F11;

    /// <summary>A key a player may bind to an action: one the game can name and the menus do not need.</summary>
    public static bool IsBindable(int code) => Names.ContainsKey(code) && !IsReserved(code);

    private static Dictionary<int, string> BuildNames()
    {
        var names = new Dictionary<int, string>
        {
            [Space] = "SPACE", [39] = "'", [44] = ",", [45] = "-", [46] = ".", [47] = "/", [59] = ";", [61] = "=",
            [91] = "[", [92] = "\\", [93] = "]", [96] = "`",
            [Escape] = "ESC", [Enter] = "ENTER", [Tab] = "TAB", [259] = "BACKSPACE", [260] = "INSERT", [261] = "DELETE",
            [Right] = "RIGHT", [Left] = "LEFT", [Down] = "DOWN", [Up] = "UP", [266] = "PAGE UP", [267] = "PAGE DOWN",
            [268] = "HOME", [269] = "END", [280] = "CAPS LOCK", [KeypadEnter] = "PAD ENTER",
            [330] = "PAD .", [331] = "PAD /", [332] = "PAD *", [333] = "PAD -", [334] = "PAD +",
            [340] = "L SHIFT", [341] = "L CTRL", [342] = "L ALT", [344] = "R SHIFT", [345] = "R CTRL", [346] = "R ALT",
        };
        for (int c = '0'; c <= '9'; c++)
            names[c] = ((char)c).ToString();
        for (int c = 'A'; c <= 'Z'; c++)
            names[c] = ((char)c).ToString();
        for (int f = 1; f <= 12; f++)
            names[289 + f] = "F" + f;
        for (int k = 0; k <= 9; k++)
            names[KeypadOne - 1 + k] = "PAD " + k;
        return names;
    }
}
