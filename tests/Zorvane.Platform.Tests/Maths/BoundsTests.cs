/*
 * Checks that a box built from a centre and a full size agrees with its corners, grows to take in
 * points and counts its faces as inside. The numbers are exact in floating point, so the tests
 * compare without a tolerance.
 */
using System.Numerics;
using Zorvane.Platform.Maths;

namespace Zorvane.Platform.Tests.Maths;

public sealed class BoundsTests
{
    [Fact]
    public void A_box_from_a_centre_and_a_size_reports_them_back()
    {
        var box = new Bounds(new Vector3(1f, 2f, 3f), new Vector3(4f, 6f, 8f));

        Assert.Equal(new Vector3(1f, 2f, 3f), box.Center);
        Assert.Equal(new Vector3(4f, 6f, 8f), box.Size);
        // Half the size lies on either side of the centre: 1 - 2, 2 - 3 and 3 - 4 all give -1.
        Assert.Equal(new Vector3(-1f, -1f, -1f), box.Min);
        Assert.Equal(new Vector3(3f, 5f, 7f), box.Max);
    }

    [Fact]
    public void Encapsulating_points_grows_the_box_just_enough_and_never_shrinks_it()
    {
        // A box of zero size still counts as the point (2, 0, 0).
        var box = new Bounds(new Vector3(2f, 0f, 0f), Vector3.Zero);

        box.Encapsulate(new Vector3(-2f, 1f, 0f));
        box.Encapsulate(new Vector3(4f, -3f, 2f));
        // This point already lies inside and must change nothing.
        box.Encapsulate(new Vector3(0f, 0f, 1f));

        Assert.Equal(new Vector3(-2f, -3f, 0f), box.Min);
        Assert.Equal(new Vector3(4f, 1f, 2f), box.Max);
        Assert.Equal(new Vector3(1f, -1f, 1f), box.Center);
        Assert.Equal(new Vector3(6f, 4f, 2f), box.Size);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(1f, 1f, 1f, true)]
    [InlineData(1.01f, 0f, 0f, false)]
    [InlineData(0f, -1.01f, 0f, false)]
    public void Contains_includes_the_faces(float x, float y, float z, bool inside)
    {
        var box = new Bounds(Vector3.Zero, new Vector3(2f, 2f, 2f));

        Assert.Equal(inside, box.Contains(new Vector3(x, y, z)));
    }
}
