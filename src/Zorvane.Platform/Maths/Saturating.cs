namespace Zorvane.Platform.Maths;

/// <summary>Whole-number sums that stop at the ends of the int range instead of wrapping round to the other end.</summary>
public static class Saturating
{
    public static int Add(int a, int b)
    {
        long sum = (long)a + b;
        return sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? int.MinValue : (int)sum;
    }
}
