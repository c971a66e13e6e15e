using System.Globalization;

namespace Zorvane.Bench.Window;

/// <summary>
/// What one run of a case measured, as the one line a child process prints and its parent reads back.
/// CPU time is the whole process's, every thread included (the GL driver rasterises on its own threads); raster time
/// is those threads' share. A build whose bench predates that share prints no raster time; it reads back as NaN.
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
    long Allocated,
    double RasterMs)
{
    private const string Prefix = "result ";

    public string ToLine() => Prefix + string.Create(CultureInfo.InvariantCulture,
        $"{Case} {Mode} {FpsMedian:F2} {FpsLow:F2} {CpuMs:F3} {WallMs:F3} {DrawCalls} {Vertices:F0} {Screens:F3} {Covered:F3} {Allocated} {RasterMs:F3}");

    public static CaseResult? Parse(string line)
    {
        if (!line.StartsWith(Prefix, StringComparison.Ordinal))
            return null;
        string[] f = line[Prefix.Length..].Split(' ');
        if (f.Length is not (11 or 12))
            return null;
        return new CaseResult(f[0], f[1], D(f[2]), D(f[3]), D(f[4]), D(f[5]), int.Parse(f[6], CultureInfo.InvariantCulture),
            D(f[7]), D(f[8]), D(f[9]), long.Parse(f[10], CultureInfo.InvariantCulture), f.Length == 12 ? D(f[11]) : double.NaN);
    }

    private static double D(string s) => double.Parse(s, CultureInfo.InvariantCulture);
}
