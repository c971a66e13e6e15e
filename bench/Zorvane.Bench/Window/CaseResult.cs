using System.Globalization;

namespace Zorvane.Bench.Window;

/// <summary>
/// What one run of a case measured, as the one line a child process prints and its parent reads back.
/// CPU time is the whole process's, every thread included (the GL driver rasterises on its own threads).
/// </summary>
internal sealed record CaseResult(
    string Case,
    string Mode,
    double FpsMedian,
    double FpsLow,
    double CpuMs,
    double WallMs,
    int DrawCalls,
    double Vertices,
    double Screens,
    double Covered,
    long Allocated)
{
    private const string Prefix = "result ";

    public string ToLine() => Prefix + string.Create(CultureInfo.InvariantCulture,
        $"{Case} {Mode} {FpsMedian:F2} {FpsLow:F2} {CpuMs:F3} {WallMs:F3} {DrawCalls} {Vertices:F0} {Screens:F3} {Covered:F3} {Allocated}");

    public static CaseResult? Parse(string line)
    {
        if (!line.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        string[] f = line[Prefix.Length..].Split(' ');
        if (f.Length != 11)
            return null;
        return new CaseResult(f[0], f[1], D(f[2]), D(f[3]), D(f[4]), D(f[5]), int.Parse(f[6], CultureInfo.InvariantCulture),
            D(f[7]), D(f[8]), D(f[9]), long.Parse(f[10], CultureInfo.InvariantCulture));
    }

    private static double D(string s) => double.Parse(s, CultureInfo.InvariantCulture);
}
