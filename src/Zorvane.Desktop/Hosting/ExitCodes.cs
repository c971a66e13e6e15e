namespace Zorvane.Desktop.Hosting;

internal static class ExitCodes
{
    public const int Success = 0;

    /// <summary>The game ran but stopped on an error of its own, or could not write what was asked of it.</summary>
    public const int Failure = 1;

    /// <summary>The command line, a script or the machine (no display) does not allow a start; nothing was written.</summary>
    public const int Usage = 2;
}
