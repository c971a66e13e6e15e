using System.Runtime.InteropServices;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>
/// Sets a variable where native libraries see it too: they read the C environment, which
/// Environment.SetEnvironmentVariable does not change.
/// </summary>
internal static partial class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        if (SetEnv(name, value, 1) != 0)
            throw new InvalidOperationException($"setenv {name} failed");
        Environment.SetEnvironmentVariable(name, value);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
