using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Keldrun.Desktop;

/// <summary>
/// Keeps the messages of Linux's sound library off the console. On a machine without a sound card it prints a page of them
/// while SDL looks for one, and SDL's own error, which the log gets, already says what they add up to.
/// </summary>
internal static unsafe class SoundLibraryMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler = &Ignore;
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                handler);
        }
    }

    // The library passes the values for its format after these, and a handler that reads none of them may leave them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
