using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace HullDown.Desktop.Sound;

/// <summary>
/// On Linux the sound library prints a page of complaints when there is no device. The log says it in one line.
/// </summary>
internal static unsafe class SoundSystemNoise
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
