using System.Numerics;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// Keeps the numbers that fly over each fighter over that fighter's head wherever the shot puts it: each spot is
/// anchored where the top of the fighter's body lands in the last picture shown.
/// </summary>
public sealed class OverheadMarks : Component
{
    public CameraBrain Brain = null!;
    public Canvas Screen = null!;
    public List<(FighterBounds Body, UiRect Spot)> Marks = [];

    /// <summary>How far above the head the spot sits, in fractions of the screen's height.</summary>
    public float Lift;

    protected override void OnAfterFrame()
    {
        var size = Screen.ScreenSize;
        float aspect = size.Y > 0f ? size.X / size.Y : 16f / 9f;
        var pose = Brain.Output;
        foreach (var (body, spot) in Marks)
        {
            if (!body.TryMeasure(out var box))
                continue;
            var head = new Vector3(box.Center.X, box.Max.Y, box.Center.Z);
            if (!pose.TryProject(head, aspect, out var at))
                continue;
            var anchor = Vector2.Clamp(at - new Vector2(0f, Lift), Vector2.Zero, Vector2.One);
            spot.AnchorMin = anchor;
            spot.AnchorMax = anchor;
        }
    }
}
