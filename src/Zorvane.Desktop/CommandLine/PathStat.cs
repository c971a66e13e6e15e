using System.Runtime.InteropServices;

namespace Zorvane.Desktop.CommandLine;

/// <summary>
/// Asks the kernel what a path names and how big it is, without opening it: opening a FIFO for reading waits
/// for a writer, and .NET's file information cannot tell a device or a FIFO from an empty file. statx has the
/// same layout on every Linux machine, unlike stat.
/// </summary>
internal static partial class PathStat
{
    private const int AtCurrentDirectory = -100;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const int TypeBits = 0xF000;

    /// <summary>The kind and size of what the path names (following links), or the error number when it cannot be looked at.</summary>
    public static bool TryStat(string path, out FileKind kind, out long size, out int error)
    {
        if (Statx(AtCurrentDirectory, path, 0, WantTypeAndSize, out var facts) != 0)
        {
            (kind, size, error) = (FileKind.Other, 0, Marshal.GetLastPInvokeError());
            return false;
        }
        (kind, size, error) = (KindOf(facts.Mode), (long)facts.Size, 0);
        return true;
    }

    private static FileKind KindOf(ushort mode) => (mode & TypeBits) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Directory,
        0x2000 => FileKind.CharacterDevice,
        0x6000 => FileKind.BlockDevice,
        0x1000 => FileKind.Fifo,
        0xC000 => FileKind.Socket,
        _ => FileKind.Other,
    };

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int directory, string path, int flags, uint mask, out StatxBuffer buffer);

    /// <summary>The kernel's struct statx: 256 bytes, of which only the mode and the size are read here.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)] public ushort Mode;
        [FieldOffset(40)] public ulong Size;
    }
}
