/*
 * Put applies the chosen obstacle at once, and Remove or Dispose undoes it. Whether _holder is set
 * decides the way back: a held connection is closed, otherwise the file is made writable again by
 * the same means that blocked it.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Data.Sqlite;

namespace Zorvane.Platform.Tests.Storage;

/// <summary>Keeps the store from writing its file until removed: the file made read-only, or its write lock held by another connection.</summary>
[SupportedOSPlatform("linux")]
internal sealed class FileObstacle : IDisposable
{
    public const string ReadOnly = "read-only";
    public const string Locked = "locked";

    private readonly string _path;
    private readonly SqliteConnection? _holder;
    private bool _removed;

    private FileObstacle(string path, SqliteConnection? holder)
    {
        _path = path;
        _holder = holder;
    }

    public static FileObstacle Put(string kind, string path) => kind switch
    {
        ReadOnly => MakeReadOnly(path),
        Locked => HoldWriteLock(path),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such obstacle"),
    };

    public void Remove()
    {
        if (_removed)
            return;
        // Set before the undoing starts, so a Dispose after Remove does nothing, even if Remove
        // threw.
        _removed = true;
        // Closing the connection ends its open transaction and with it the write lock.
        if (_holder is not null)
            _holder.Dispose();
        else if (Environment.IsPrivilegedProcess)
            Chattr("-i", _path);
        else
            File.SetUnixFileMode(_path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    public void Dispose() => Remove();

    // Root ignores permission bits, so there the file is made immutable instead.
    private static FileObstacle MakeReadOnly(string path)
    {
        if (Environment.IsPrivilegedProcess)
            Chattr("+i", path);
        else
            File.SetUnixFileMode(path, UnixFileMode.UserRead);
        return new FileObstacle(path, null);
    }

    private static FileObstacle HoldWriteLock(string path)
    {
        SqliteConnection holder = RawSqlite.Open(path);
        // IMMEDIATE takes the write lock now; a plain BEGIN would wait for the first write and
        // block nobody yet.
        RawSqlite.Execute(holder, "BEGIN IMMEDIATE");
        return new FileObstacle(path, holder);
    }

    private static void Chattr(string change, string path)
    {
        using var chattr = Process.Start("chattr", [change, path]);
        chattr.WaitForExit();
        // Stops the test here, since without the flag it would run with no obstacle in place.
        Assert.True(chattr.ExitCode == 0, $"chattr {change} {path} failed: this test needs a file system with the immutable flag");
    }
}
