using Zorvane.Platform.UI;

namespace Zorvane.Game.Tests.Ui;

/// <summary>
/// Where a label's letters land: measured with the renderer's face, wrapped at spaces and centred vertically in the
/// label's rect, the way the desktop renderer sets text.
/// </summary>
internal static class TextInk
{
    public const float LineHeight = 1.15f;

    public static float Width(string text, float size) => text.Sum(Advance) * size;

    public static IReadOnlyList<string> Lines(Label label, float width)
    {
        float size = SizeOf(label);
        if (!label.Wrap)
            return [label.Text];
        var lines = new List<string>();
        string line = "";
        foreach (var word in label.Text.Split(' '))
        {
            string longer = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Width(longer, size) > width)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = longer;
            }
        }
        lines.Add(line);
        return lines;
    }

    /// <summary>The box the letters cover, in canvas units.</summary>
    public static ScreenRect Of(Label label)
    {
        var box = Box(label);
        float size = SizeOf(label);
        var lines = Lines(label, box.Width);
        float width = MathF.Min(box.Width, lines.Max(l => Width(l, size)));
        float height = lines.Count * size * LineHeight;
        float x = label.Align switch
        {
            TextAlign.Left => box.X,
            TextAlign.Right => box.Right - width,
            _ => box.Center.X - width / 2f,
        };
        return new ScreenRect(x, box.Center.Y - height / 2f, width, height);
    }

    public static ScreenRect Box(Label label) => label.Owner.GetComponent<UiRect>()!.Rect;

    public static float SizeOf(Label label) => label.FontSize * label.Owner.GetComponent<UiRect>()!.WorldScale;

    /// <summary>Advances of printable ASCII in DejaVu Sans Bold, the face the desktop renderer sets labels in, in ems.</summary>
    private static readonly float[] Advances =
    [
        0.348f, 0.456f, 0.521f, 0.838f, 0.696f, 1.002f, 0.872f, 0.306f, 0.457f, 0.457f, 0.523f, 0.838f, 0.380f, 0.415f, 0.380f, 0.365f,
        0.696f, 0.696f, 0.696f, 0.696f, 0.696f, 0.696f, 0.696f, 0.696f, 0.696f, 0.696f, 0.400f, 0.400f, 0.838f, 0.838f, 0.838f, 0.580f,
        1.000f, 0.774f, 0.762f, 0.734f, 0.830f, 0.683f, 0.683f, 0.821f, 0.837f, 0.372f, 0.372f, 0.775f, 0.637f, 0.995f, 0.837f, 0.850f,
        0.733f, 0.850f, 0.770f, 0.720f, 0.682f, 0.812f, 0.774f, 1.103f, 0.771f, 0.724f, 0.725f, 0.457f, 0.365f, 0.457f, 0.838f, 0.500f,
        0.500f, 0.675f, 0.716f, 0.593f, 0.716f, 0.678f, 0.435f, 0.716f, 0.712f, 0.343f, 0.343f, 0.665f, 0.343f, 1.042f, 0.712f, 0.687f,
        0.716f, 0.716f, 0.493f, 0.595f, 0.478f, 0.712f, 0.652f, 0.924f, 0.645f, 0.652f, 0.582f, 0.712f, 0.365f, 0.712f, 0.838f,
    ];

    private static float Advance(char c) => c is >= ' ' and <= '~' ? Advances[c - ' '] : 1f;
}
