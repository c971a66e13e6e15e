namespace Zorvane.Desktop.Hosting;

/// <summary>The process's outside world as the launcher sees it, so tests can supply their own.</summary>
internal sealed record HostEnvironment(TextWriter Output, TextWriter Error, Func<string, string?> Variable)
{
    public static HostEnvironment FromProcess() => new(Console.Out, Console.Error, Environment.GetEnvironmentVariable);
}
