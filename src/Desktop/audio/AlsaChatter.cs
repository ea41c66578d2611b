using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FringeAndFrock.Desktop;

/// <summary>Linux's sound library prints a page of its own about a missing sound card, unless it is given a listener.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setListener)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setListener)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
