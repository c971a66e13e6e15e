using System.Numerics;
using Zorvane.Desktop.Hosting;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Tests.Hosting;

/// <summary>
/// A one-screen game for the hosts: a "Tap" button that counts its presses in the store and prints a diagnostic line
/// as the game's components do, and a "Reveal" button that is never shown.
/// </summary>
internal static class TapGame
{
    public const string SceneName = "Taps";
    public const string TapsKey = "taps";
    public const string DiagnosticLine = "tap counted";

    public static readonly SceneDefinition Definition = new(SceneName, Build);

    private static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var store = scene.Engine.Store;
        AddButton(scene, canvas, "Tap", () =>
        {
            store.SetInt(TapsKey, store.GetInt(TapsKey, 0) + 1);
            canvas.Print(DiagnosticLine);
        });
        AddButton(scene, canvas, "Reveal", () => store.SetInt("revealed", 1)).Owner.SetActive(false);
    }

    private static Button AddButton(Scene scene, Canvas canvas, string operation, Action handler)
    {
        var obj = scene.CreateObject(operation, canvas.Owner);
        obj.AddComponent<UiRect>().Size = new Vector2(200f, 100f);
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>().Bind(operation, handler);
    }
}
