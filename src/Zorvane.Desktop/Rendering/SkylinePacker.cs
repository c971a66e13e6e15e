namespace Zorvane.Desktop.Rendering;

/// <summary>Finds room for rectangles in a square, keeping the height of the filled part per column (a skyline).</summary>
internal sealed class SkylinePacker
{
    private const int Step = 4;
    private readonly int[] _heights;

    public SkylinePacker(int size)
    {
        Size = size;
        _heights = new int[size];
    }

    public int Size { get; }

    /// <summary>The lowest free spot for a width × height rectangle, reserved; false when it does not fit.</summary>
    public bool TryReserve(int width, int height, out int x, out int y)
    {
        x = -1;
        y = int.MaxValue;
        for (int left = 0; left + width <= Size; left += Step)
        {
            int top = TopOf(left, width);
            if (top < y)
                (x, y) = (left, top);
        }
        if (x < 0 || y + height > Size)
            return false;
        Array.Fill(_heights, y + height, x, width);
        return true;
    }

    private int TopOf(int left, int width)
    {
        int top = 0;
        for (int i = left; i < left + width; i++)
            top = Math.Max(top, _heights[i]);
        return top;
    }
}
