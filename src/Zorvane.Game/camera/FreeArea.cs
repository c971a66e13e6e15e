namespace Zorvane;

/// <summary>The part of the screen nothing covers, in fractions of the screen from its top left.</summary>
public readonly record struct FreeArea(float Left, float Top, float Right, float Bottom)
{
    public static readonly FreeArea Whole = new(0f, 0f, 1f, 1f);

    public float Width => Right - Left;
    public float Height => Bottom - Top;

    /// <summary>Shrunk by <paramref name="margin"/> of the screen on every side.</summary>
    public FreeArea Inset(float margin) => new(Left + margin, Top + margin, Right - margin, Bottom - margin);
}
