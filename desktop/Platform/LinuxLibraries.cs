using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Platform;

/// <summary>Keeps Linux's own libraries from printing pages about a failure that we report in one line.</summary>
internal static unsafe partial class LinuxLibraries
{
    /// <summary>Left alone, Xlib would also end the process when OpenGL has no driver.</summary>
    public static void HushDisplay()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetNativeVariable("LIBGL_DEBUG", "quiet", overwrite: 0);
            IgnoreErrors("libX11.so.6", "XSetErrorHandler");
        }
    }

    public static void HushSound()
    {
        if (OperatingSystem.IsLinux())
        {
            IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");
        }
    }

    private static void IgnoreErrors(string library, string handlerSetter)
    {
        if (NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, handlerSetter, out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore() => 0;

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
