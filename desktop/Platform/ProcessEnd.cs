using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Platform;

/// <summary>Ends the process at once, when all that is worth keeping has been saved.</summary>
internal static partial class ProcessEnd
{
    /// <summary>
    /// On Linux the graphics' and the runtime's own teardown, which frees only what the system frees anyway, took up
    /// to a second and a half on a busy machine. Elsewhere the process ends as usual.
    /// </summary>
    public static void Now(int exitCode)
    {
        if (OperatingSystem.IsLinux())
        {
            Console.Out.Flush();
            Console.Error.Flush();
            ExitAtOnce(exitCode);
        }
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitAtOnce(int exitCode);
}
