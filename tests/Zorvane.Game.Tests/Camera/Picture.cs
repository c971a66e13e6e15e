using System.Numerics;
using Zorvane.Game.Tests.Support;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Camera;

/// <summary>
/// What the window would show of the scene, measured as it draws it: each fighter's skinned mesh projected through
/// the live camera's pose, and the rects the covering widgets are laid out at this frame, both in fractions of the
/// screen from its top left.
/// </summary>
internal sealed class Picture
{
    private static readonly string[] HudParts = ["healthTop_bar", "LevelBadge", "Coins", "Settings", "PauseButton", "Banner"];

    private readonly GameWorld _world;
    private readonly Vector2 _screen;

    public Picture(GameWorld world, Vector2 screen)
    {
        _world = world;
        _screen = screen;
    }

    /// <summary>Sizes every canvas as the window host does before each frame.</summary>
    public void SizeCanvases()
    {
        foreach (var canvas in _world.Engine.Scene!.FindAll<Canvas>())
            canvas.ScreenSize = _screen;
    }

    public CameraPose Pose => _world.Game.cameraController.cameraBrain.Output;

    /// <summary>The rect round every vertex of the fighter's model as drawn; false when one falls behind the camera.</summary>
    public bool TryProject(Characters fighter, out FreeArea rect)
    {
        var renderer = fighter.characterObj!.GetComponentInChildren<SkinnedMeshRenderer>()!;
        int count = renderer.Mesh!.VertexCount;
        var positions = new Vector3[count];
        renderer.Skin(positions, new Vector3[count]);
        var pose = Pose;
        float aspect = _screen.X / _screen.Y;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        rect = default;
        foreach (var vertex in positions)
        {
            if (!pose.TryProject(vertex, aspect, out var at))
                return false;
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at);
        }
        rect = new FreeArea(min.X, min.Y, max.X, max.Y);
        return true;
    }

    /// <summary>The drawn rects of the bars, badge, coins, settings, pause button and banner, with names.</summary>
    public List<(string Name, FreeArea Rect)> Hud() => Drawn(HudParts);

    /// <summary>The drawn rects of the action buttons and their names underneath.</summary>
    public List<(string Name, FreeArea Rect)> ActionButtons() => Drawn(["Action1", "Action2", "Action3", "Action4"]);

    private List<(string, FreeArea)> Drawn(string[] roots)
    {
        var found = new List<(string, FreeArea)>();
        foreach (var canvas in _world.Engine.Scene!.FindAll<Canvas>())
        {
            if (!canvas.IsActiveAndEnabled)
                continue;
            foreach (var widget in canvas.DrawOrder)
            {
                if (Under(widget.Owner, roots) is not { } root)
                    continue;
                var r = widget.Rect;
                var size = canvas.Size;
                found.Add(($"{root}/{widget.Owner.Name}", new FreeArea(r.X / size.X, r.Y / size.Y, r.Right / size.X, r.Bottom / size.Y)));
            }
        }
        return found;
    }

    private static string? Under(SceneObject? obj, string[] roots)
    {
        for (; obj is not null; obj = obj.Parent)
            if (roots.Contains(obj.Name))
                return obj.Name;
        return null;
    }
}
