using System.Buffers;
using System.Runtime.InteropServices;
using System.Text.Unicode;
using Zorvane.Platform.Automation;

namespace Zorvane.Desktop.CommandLine;

/// <summary>
/// The file a script is read from: a regular file of UTF-8 text, at most <see cref="MaxBytes"/>. A device, a
/// FIFO or a huge file would exhaust memory or wait for ever, so they are refused on what the file system says
/// before the file is opened, and no more than the limit is ever read.
/// </summary>
internal static class ScriptFile
{
    public const int MaxBytes = 16 * 1024 * 1024;

    /// <summary>Why the path cannot be a script, judged without opening it; null when it may be read.</summary>
    public static string? Refusal(string path)
    {
        if (!PathStat.TryStat(path, out var kind, out long size, out int error))
            return $"the script cannot be read: {Marshal.GetPInvokeErrorMessage(error)}";
        if (kind != FileKind.Regular)
            return $"the script must be a regular text file, and this is {Describe(kind)}";
        return size > MaxBytes ? TooLarge($"{size} bytes") : null;
    }

    /// <summary>The script's text, or the error that stops it being read.</summary>
    public static ScriptError? Read(string path, out string text)
    {
        text = "";
        if (Refusal(path) is { } refusal)
            return new ScriptError(path, 0, refusal);
        MemoryStream content;
        try
        {
            content = ReadAtMost(path, MaxBytes + 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ScriptError(path, 0, $"the script cannot be read: {Excerpt.Of(e.Message, Excerpt.PathLength)}");
        }
        // It may have grown since it was looked at.
        if (content.Length > MaxBytes)
            return new ScriptError(path, 0, TooLarge($"more than {MaxBytes} bytes"));
        return Decode(path, content.GetBuffer().AsSpan(0, (int)content.Length), out text);
    }

    private static MemoryStream ReadAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        var content = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while (content.Length < limit && (read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit - content.Length))) > 0)
            content.Write(chunk, 0, read);
        return content;
    }

    private static ScriptError? Decode(string path, ReadOnlySpan<byte> bytes, out string text)
    {
        text = "";
        int nul = bytes.IndexOf((byte)0);
        if (nul >= 0)
            return new ScriptError(path, LineAt(bytes, nul), "a NUL byte: this is binary data, and a script is plain UTF-8 text");
        var chars = new char[bytes.Length];
        if (Utf8.ToUtf16(bytes, chars, out int read, out int written, replaceInvalidSequences: false) != OperationStatus.Done)
            return new ScriptError(path, LineAt(bytes, read), $"byte 0x{bytes[read]:X2} is not UTF-8 text, and a script is plain UTF-8 text");
        // An editor's byte-order mark is not part of the first line.
        int start = written > 0 && chars[0] == '\uFEFF' ? 1 : 0;
        text = new string(chars, start, written - start);
        return null;
    }

    private static int LineAt(ReadOnlySpan<byte> bytes, int offset) => bytes[..offset].Count((byte)'\n') + 1;

    private static string TooLarge(string size) => $"the script is {size}, and a script may be at most 16 MB ({MaxBytes} bytes)";

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Fifo => "a FIFO (named pipe)",
        FileKind.Socket => "a socket",
        _ => "not a regular file",
    };
}
