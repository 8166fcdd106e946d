using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

/// <summary>
/// The runtime keeps its own copy of the environment, which native libraries do not read: a variable meant for the
/// graphics driver or the windowing library is set in both. Set it before other threads could be reading it.
/// </summary>
public static partial class ProcessEnvironment
{
    /// <param name="value">Null removes it.</param>
    public static void Set(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (OperatingSystem.IsWindows())
            return;
        _ = value is null ? unsetenv(name) : setenv(name, value, overwrite: 1);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
