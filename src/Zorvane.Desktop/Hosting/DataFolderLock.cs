namespace Zorvane.Desktop.Hosting;

/// <summary>
/// Keeps a second running game off the data folder: <c>zorvane.lock</c> held open without sharing for the life of
/// the game, which .NET backs with an exclusive flock on Linux. The system drops the lock when the process ends,
/// however it ends, so a file left by a crashed game blocks nothing.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "zorvane.lock";

    // On Linux .NET reports the errno as the HResult; flock refuses a lock held elsewhere with EWOULDBLOCK.
    private const int HeldElsewhere = 11;

    private readonly FileStream? _file;

    private DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// The lock, or null when another running game holds the folder. The folder is created first if missing. A folder
    /// where the lock cannot be created (read-only, say) is taken without one: nothing can be saved there, which the
    /// store says in its own words.
    /// </summary>
    public static DataFolderLock? TryTake(string dataDir)
    {
        try
        {
            Directory.CreateDirectory(dataDir);
            return new DataFolderLock(new FileStream(Path.Combine(dataDir, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
