using System.CommandLine;

namespace Zorvane.Desktop.CommandLine;

/// <summary>The outcome of reading the arguments: options to run with, a request for help, or what is wrong.</summary>
internal sealed class ParsedCommandLine
{
    private readonly ParseResult _result;

    public ParsedCommandLine(ParseResult result, LaunchOptions? options, IReadOnlyList<string> errors)
    {
        _result = result;
        Options = options;
        Errors = errors;
    }

    /// <summary>Set when the game should run.</summary>
    public LaunchOptions? Options { get; }

    public IReadOnlyList<string> Errors { get; }

    /// <summary>Help or the version was asked for: show it and stop.</summary>
    public bool IsInformational => Options is null && Errors.Count == 0;

    public int ShowInformation(TextWriter output, TextWriter error) =>
        _result.Invoke(new InvocationConfiguration { Output = output, Error = error });
}
