using Zorvane.Authoring.Screens;
using Zorvane.Platform.Rendering;

namespace Zorvane.Game.Tests.Ui;

/// <summary>Solid 2×2 stand-ins for the drawn sprites, each named after its role so a test can tell them apart.</summary>
internal static class TestSprites
{
    public static UiSprites Make() => new(
        Solid("Coin"), Solid("Lock"), Solid("Cross"), Solid("RosterButton"), Solid("Power"), Solid("Health"),
        Solid("SoundOn"), Solid("MuteMark"), Solid("Settings"), Solid("Video"), Solid("Star"), Solid("Arrow"),
        Solid("TapHand"), Solid("Trophy"), Solid("BossCrown"), Solid("Skull"), Solid("Check"), Solid("Hint"), Solid("HintLit"),
        Solid("AttackIconNone"));

    private static Sprite Solid(string name) => new(name, 2, 2, [.. Enumerable.Repeat((byte)200, 16)]);
}
