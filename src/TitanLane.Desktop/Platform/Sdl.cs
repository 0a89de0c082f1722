/*
 * Binds native SDL2 functions and wraps those that need care with pointers. The static constructor
 * registers Resolve before the first import runs, so the name SDL2 leads to the file that the
 * current platform uses.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace TitanLane.Desktop.Platform;

/// <summary>The few calls into SDL, the library under MonoGame's window, that MonoGame does not pass on.</summary>
static unsafe partial class Sdl
{
    public const uint MinimisedFlag = 0x40, ErrorBox = 0x10;

    const string Library = "SDL2";

    /// <summary>
    /// The runtime takes one resolver for an assembly and throws on a second, so a special case for
    /// another native library belongs in Resolve.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// SDL owns this text, so it is read through a raw pointer; with a string as return type the
    /// marshaller would try to free it. Null while no video driver is initialised.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Removes a watch only if both the function and the state equal those given to AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenUrl(string address);

    public static void SetWindowIcon(nint window, uint[] rgba, int width, int height)
    {
        // The surface borrows these pixels instead of copying them, so the array stays pinned
        // until the surface is freed.
        fixed (uint* pixels = rgba)
        {
            // Red is the lowest byte, so opaque red is 0xFF0000FF. A row of 32 pixels takes 128
            // bytes.
            nint surface = CreateSurface(pixels, width, height, 32, width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    private static partial nint CreateSurface(
        uint* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        string file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Zero hands any other name back to the runtime's default search.
        return name == Library ? NativeLibrary.Load(file, assembly, searchPath) : 0;
    }
}
