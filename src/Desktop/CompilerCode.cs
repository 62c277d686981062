using System.Globalization;
using System.Runtime.InteropServices;

namespace Homeground.Desktop;

/// <summary>
/// Gives back the pages of the software renderer's shader compiler that the game has run. That code is read from its library
/// as it first runs and then stays counted as the game's memory: some fifty megabytes, most of it run once, as the library
/// starts, and the rest only while shaders are compiled, which a scene does as it loads. The pages stay in the system's file
/// cache, so what runs again comes back from memory rather than from the disk. Only Linux is served; elsewhere it does nothing.
/// </summary>
public sealed unsafe class CompilerCode
{
    /// <summary>The compiler's library, as the software renderer loads it.</summary>
    private const string Library = "libLLVM";

    /// <summary>What the process has mapped, with how much of each mapping is held and of what kind.</summary>
    private const string MapsFile = "/proc/self/smaps";

    /// <summary>The system's advice that a range will not be needed soon: its pages are let go and read again if touched.</summary>
    private const int NotNeeded = 4;

    private static readonly delegate* unmanaged<nint, nuint, int, int> Advise =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "madvise", out var function)
            ? (delegate* unmanaged<nint, nuint, int, int>)function : null;

    private readonly Lock releasing = new();
    private List<(nint Start, nuint Length)>? ranges;

    /// <summary>
    /// Lets go of every page of the compiler's code, on a worker thread: the first time it takes some twenty milliseconds,
    /// with the reading of the process's map, which no picture should wait for. Code that runs meanwhile is read back as it runs.
    /// </summary>
    public void Release()
    {
        if (Advise is not null)
            ThreadPool.QueueUserWorkItem(_ => LetGo());
    }

    private void LetGo()
    {
        lock (releasing)
        {
            // The renderer has loaded the compiler by the time a scene has settled, and it stays where it was loaded.
            ranges ??= File.Exists(MapsFile) ? [.. CodeRanges(File.ReadLines(MapsFile))] : [];
            foreach (var (start, length) in ranges)
                _ = Advise(start, length, NotNeeded);
        }
    }

    /// <summary>
    /// The compiler's executable mappings, read from the process's map. Only code that is as the file holds it is let go: a
    /// page the loader had to change would be read back unchanged, so a mapping holding any such page is left alone.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> CodeRanges(IEnumerable<string> smaps)
    {
        (nint Start, nuint Length)? candidate = null;
        foreach (var line in smaps)
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
            {
                candidate = fields is [var span, "r-xp", _, _, _, var path] && path.Contains(Library, StringComparison.Ordinal)
                    ? Parse(span) : null;
            }
            else if (candidate is { } code && fields is ["Anonymous:", var kilobytes, ..])
            {
                if (kilobytes == "0")
                    yield return code;
                candidate = null;
            }
        }

        static (nint, nuint) Parse(string span)
        {
            var dash = span.IndexOf('-', StringComparison.Ordinal);
            var start = long.Parse(span.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var end = long.Parse(span.AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            return ((nint)start, (nuint)(end - start));
        }
    }
}
