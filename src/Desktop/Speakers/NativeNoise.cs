using System.Runtime.InteropServices;

namespace Homeground.Desktop.Speakers;

/// <summary>Keeps the system's libraries from writing to the terminal.</summary>
internal static unsafe class NativeNoise
{
    /// <summary>On a Linux machine without a sound card, ALSA prints a screenful of errors while SDL looks for one.</summary>
    public static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
