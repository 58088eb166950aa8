/*
 * Binds the SDL2 functions that the window, sound and event code call, with the constants and the
 * struct they pass. The static constructor runs before the first call and teaches the runtime
 * which file the name "SDL2" means on each system. Failures come back as return values, not
 * exceptions: callers test for a negative result, or for device 0, and may then read Error.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Platform;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint Audio = 0x10;
    public const uint Video = 0x20;
    public const uint RgbaBytes = 0x16762004;
    public const ushort FloatSamples = 0x8120;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one such resolver, and this one is asked about its other imports
    /// too, such as libc. Returning 0 for those leaves them to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// Null until a video driver has been initialised, since a null pointer becomes a null string.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static string? Error => Marshal.PtrToStringUTF8(GetError());

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint subsystem);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GL_LoadLibrary", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int LoadOpenGL(string? path);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// The surface uses the caller's pixels without copying them, so they must stay pinned until
    /// FreeSurface. The pitch is the bytes in one row: 128 pixels of 4 bytes make 512.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetProcAddress(string name);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetCurrentContext")]
    public static partial nint GetCurrentContext();

    /// <summary>
    /// Context 0 unbinds the current one, which Display.Show does before binding it again.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_MakeCurrent")]
    public static partial int MakeCurrent(nint window, nint context);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_HideWindow")]
    public static partial void HideWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// Name 0 picks the default device and mayChange 0 makes SDL convert to the wanted format, so
    /// the callback can count on getting floats.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int records, in AudioFormat wanted, nint got, int mayChange);

    /// <summary>
    /// A device opens paused; passing 0 starts its callbacks.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int paused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint OpenGLFunction(string name);

    /// <summary>
    /// Returned as a pointer because SDL owns the text; a string return type would make the
    /// marshaller free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    /// <summary>SDL_AudioSpec.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct AudioFormat
    {
        public int Rate;
        public ushort Encoding;
        public byte Channels;
        public byte Silence;
        /// <summary>
        /// Counted per channel: 1024 with two channels of 4-byte floats makes each Fill 8192 bytes.
        /// Two bytes of padding follow, as in C, so the order and types of the fields must stay.
        /// </summary>
        public ushort BufferLength;
        public uint BufferBytes;
        public delegate* unmanaged<nint, float*, int, void> Fill;
        public nint State;
    }
}
