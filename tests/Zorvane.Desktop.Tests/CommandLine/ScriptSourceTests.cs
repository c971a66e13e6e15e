/*
 * Runs the launcher on scripts that are not regular files, are too large, or hold bytes and lines
 * that must be refused. Each name in BadSources is turned by Make into a real path, and the run
 * must then exit with 2, print a short and printable message, and leave the data folder uncreated.
 * Two further tests cover the hint that follows bad lines and a script with a byte order mark that
 * must be accepted.
 */
using System.Diagnostics;
using System.Text;
using Zorvane.Desktop.Tests.Hosting;

namespace Zorvane.Desktop.Tests.CommandLine;

/// <summary>Scripts that must be refused quickly and plainly: devices, pipes, huge or binary files, and lines built to hurt.</summary>
public sealed class ScriptSourceTests : IDisposable
{
    /// <summary>
    /// Reading /dev/zero never ends and opening a pipe with no writer blocks, so a wrong check
    /// would otherwise hang the test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder _temp = new();

    public static TheoryData<string, string> BadSources => new()
    {
        { "/dev/zero", "/dev/zero: the script must be a regular text file, and this is a character device" },
        { "/dev/urandom", "/dev/urandom: the script must be a regular text file, and this is a character device" },
        { "fifo", "fifo: the script must be a regular text file, and this is a FIFO" },
        { "sparse", "sparse.txt: the script is 16777217 bytes, and a script may be at most 16 MB" },
        { "folder", "folder: the script must be a regular text file, and this is a folder" },
        { "nul", "script.txt:2: a NUL byte" },
        { "invalid-utf8", "script.txt:3: byte 0xC3 is not UTF-8 text" },
        { "long-name", "script.txt:2: no control of the scene is bound to " + new string('A', 60) + "…" },
        { "many-bad-lines", "script.txt: … and 199990 more errors" },
        { "control-bytes", @"script.txt:1: unexpected '\x1b[2J\x07\u202e' after Tap" },
        { "too-late", "script.txt:2: '10000001' is later than a script may go: at most 10000000 seconds" },
        { "endless", "script.txt:1: '" + new string('9', 60) + "…' is later than a script may go" },
    };

    [Theory]
    [MemberData(nameof(BadSources))]
    public async Task A_bad_script_source_is_refused_at_once_with_a_short_message_and_nothing_written(string source, string reason)
    {
        string script = Make(source);
        string dataDir = _temp["data"];

        var cancel = TestContext.Current.CancellationToken;
        // The launcher runs synchronously, so it is moved to another thread for the wait to be
        // able to give up. Giving up fails the test but does not stop that thread.
        var run = await Task.Run(() => LaunchRun.Of(["--headless", "--frames", "5", "--script", script, "--data-dir", dataDir], TapGame.Definition), cancel)
            .WaitAsync(Patience, cancel);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(reason, run.Error, StringComparison.Ordinal);
        string[] lines = run.Error.TrimEnd('\n').Split('\n');
        // Of 200000 bad lines, 199990 are only counted, so ten are shown one by one. With the line
        // that counts the rest, that stays within 13.
        Assert.InRange(lines.Length, 2, 13);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 300));
        Assert.DoesNotContain(run.Error, c => char.IsControl(c) && c != '\n');
        Assert.False(Directory.Exists(dataDir), "nothing may be written");
    }

    [Fact]
    public void Bad_lines_are_followed_by_what_a_line_should_look_like()
    {
        var run = LaunchRun.Of(["--headless", "--script", Write("1 Tap\nsoon Tap\n"), "--data-dir", _temp["data"]], TapGame.Definition);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("script.txt: a line reads 'SECONDS OPERATION' or 'SECONDS OPERATION(INT)'", run.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_byte_order_mark_and_windows_line_ends_are_read_as_plain_text()
    {
        // The first three bytes are the UTF-8 byte order mark. If it were kept, the first line
        // would not begin with 0.
        File.WriteAllBytes(_temp["bom.txt"], [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("0 Tap\r\n0.5 Tap\r\n")]);

        var run = LaunchRun.Of(["--headless", "--frames", "60", "--script", _temp["bom.txt"], "--data-dir", _temp["data"]], TapGame.Definition);

        Assert.Equal(0, run.ExitCode);
    }

    private string Make(string source) => source switch
    {
        "/dev/zero" or "/dev/urandom" => source,
        "fifo" => Fifo(_temp["fifo"]),
        "sparse" => Sparse(_temp["sparse.txt"], 16 * 1024 * 1024 + 1),
        "folder" => Directory.CreateDirectory(_temp["folder"]).FullName,
        "nul" => Write("1 Tap\n2 Tap\0\n"),
        "invalid-utf8" => Write([.. Encoding.UTF8.GetBytes("1 Tap\n2 Tap\n3 Tap "), 0xC3, 0x28, (byte)'\n']),
        "long-name" => Write("1 Tap\n2 " + new string('A', 1 << 20) + "\n"),
        "many-bad-lines" => Write(string.Concat(Enumerable.Range(0, 200_000).Select(i => $"soon{i} Tap\n"))),
        "control-bytes" => Write("1 Tap\x1b[2J\x07\u202e\n"),
        "too-late" => Write("10000000 Tap\n10000001 Tap\n"),
        "endless" => Write(new string('9', 400) + " Tap\n"),
        _ => throw new ArgumentOutOfRangeException(nameof(source), source, "no such case"),
    };

    private string Write(string text) => Write(Encoding.UTF8.GetBytes(text));

    private string Write(byte[] bytes)
    {
        string path = _temp["script.txt"];
        File.WriteAllBytes(path, bytes);
        return path;
    }

    private static string Sparse(string path, long length)
    {
        using var file = File.Create(path);
        // Setting the length writes no data, so the large file is cheap where the file system
        // supports sparse files.
        file.SetLength(length);
        return path;
    }

    private static string Fifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        // The exit code can be read only after the process has ended.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        return path;
    }

    public void Dispose() => _temp.Dispose();
}
