using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>
/// Stops Linux's sound library from writing a screenful of errors when it finds no sound card. The game says so itself in a
/// line of its own, and plays on silently.
/// </summary>
static unsafe class QuietSoundLibrary
{
    const string Library = "libasound.so.2";

    /// <summary>Must come before the audio device is looked for, as that loads the same library and keeps it.</summary>
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The library passes more arguments after these, which a function that takes none of them may leave unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
