using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Twangkeep.Desktop.Audio;

/// <summary>Linux's sound library, which prints a screenful of its own complaints on a machine without a sound card.</summary>
internal static unsafe class Alsa
{
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
