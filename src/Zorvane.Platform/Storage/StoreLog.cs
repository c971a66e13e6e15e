/*
 * Declares the preference store's log messages as partial methods whose bodies the logging source
 * generator supplies, matching placeholders to parameters by name; callers decide when each is
 * due.
 */
using Microsoft.Extensions.Logging;

namespace Zorvane.Platform.Storage;

/// <summary>What the preference store says. Each trouble is said once, when it starts, and once when it is over.</summary>
internal static partial class StoreLog
{
    /// <summary>
    /// Logged after the rename but before the empty file is opened, so it appears even if that open
    /// throws.
    /// </summary>
    [LoggerMessage(EventId = 1, Level = LogLevel.Warning,
        Message = "Preference file {Path} could not be used ({Reason}); it was moved aside to {AsidePath} " +
                  "(with any -wal/-shm files beside it); starting an empty preference store in its place.")]
    public static partial void MovedAside(ILogger logger, string path, string reason, string asidePath);

    /// <summary>
    /// The store's _failing flag silences repeats until a save succeeds.
    /// </summary>
    [LoggerMessage(EventId = 2, Level = LogLevel.Warning,
        Message = "Progress is not being saved: the preference file {Path} cannot be written ({Reason}). " +
                  "The game goes on from memory and keeps trying.")]
    public static partial void NotSaving(ILogger logger, string path, string reason);

    /// <summary>
    /// Follows a committed write that reopened the file and carried every value, not just the
    /// changes.
    /// </summary>
    [LoggerMessage(EventId = 3, Level = LogLevel.Information,
        Message = "Progress is being saved again to {Path}; everything kept in memory meanwhile is written.")]
    public static partial void SavingAgain(ILogger logger, string path);

    /// <summary>
    /// Comes from Dispose, after which no commit can retry; it can follow NotSaving for the same
    /// fault.
    /// </summary>
    [LoggerMessage(EventId = 4, Level = LogLevel.Error,
        Message = "The last changes to the preference file {Path} could not be written ({Reason}); they are lost.")]
    public static partial void LastChangesLost(ILogger logger, string path, string reason);
}
