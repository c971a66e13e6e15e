using Zorvane.Authoring;

namespace Zorvane;

/// <summary>
/// The widgets one shot keeps clear of, and what that leaves: the screen below the lowest widget along the top, above
/// the highest along the bottom, left of the leftmost on the right and right of the rightmost on the left, less a margin.
/// </summary>
public sealed class CoverSet
{
    private readonly List<ScreenCover> _covers = [];

    public CoverSet Add(ScreenCover cover)
    {
        _covers.Add(cover);
        return this;
    }

    public FreeArea Free()
    {
        float left = 0f, top = 0f, bottom = 1f, right = 1f;
        foreach (var cover in _covers)
        {
            if (!cover.Counts)
                continue;
            var rest = cover.Rest();
            switch (cover.Edge)
            {
                case CoverEdge.Top: top = MathF.Max(top, rest.Bottom); break;
                case CoverEdge.Bottom: bottom = MathF.Min(bottom, rest.Top); break;
                case CoverEdge.Left: left = MathF.Max(left, rest.Right); break;
                default: right = MathF.Min(right, rest.Left); break;
            }
        }
        var free = new FreeArea(left, top, right, bottom).Inset(Tuning.Camera.FrameMargin);
        // A window too small to leave a sensible area gets the whole screen rather than no picture.
        return free.Width < Tuning.Camera.SmallestArea || free.Height < Tuning.Camera.SmallestArea ? FreeArea.Whole.Inset(Tuning.Camera.FrameMargin) : free;
    }
}
