using System.Runtime.InteropServices;

namespace Homeground.Desktop;

/// <summary>
/// Keeps the C heap that the software renderer and the UI painter allocate from close to what they really hold. By default
/// the system's allocator keeps freed memory for reuse: every texture that is let go leaves a hole that no later one quite
/// fits, and every drawing thread gets a heap of its own, so a long session grew to twice the size of a short one.
/// Only the GNU C library is tuned; on any other the calls do nothing.
/// </summary>
public static unsafe class NativeHeap
{
    // The allocator's own option numbers.
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int ArenaMaxOption = -8;

    /// <summary>Blocks this large (a texture of 256 by 128 pixels or more) are mapped on their own and given back when freed.</summary>
    private const int OwnMappingBytes = 128 << 10;

    /// <summary>Free memory at the top of the heap beyond this goes back to the system at once.</summary>
    private const int TrimThresholdBytes = 4 << 20;

    /// <summary>The drawing threads share this many heaps rather than one each; they allocate little once a scene is up.</summary>
    private const int MostArenas = 2;

    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Sets the allocator up before any library has allocated much: call it before the window opens.</summary>
    public static void Tune()
    {
        if (SetOption is null)
            return;
        SetOption(MmapThresholdOption, OwnMappingBytes);
        SetOption(TrimThresholdOption, TrimThresholdBytes);
        SetOption(ArenaMaxOption, MostArenas);
    }

    /// <summary>Gives the system back every free page in the heap. It takes a few milliseconds, so it suits a change of scene.</summary>
    public static void Release()
    {
        if (Trim is not null)
            Trim(0);
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var function) ? function : 0;
}
