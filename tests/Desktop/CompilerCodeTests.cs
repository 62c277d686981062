/*
 * Checks which address ranges CompilerCode picks from a process's memory map: executable mappings
 * of the compiler's library that have no anonymous memory, meaning no pages changed since they
 * were read from the file.
 */
using Homeground.Desktop;

namespace Homeground.Tests.Desktop;

public sealed class CompilerCodeTests
{
    /// <summary>A process's map, cut down: the compiler's library in its four parts, and a library beside it.</summary>
    private static readonly string[] Smaps =
    [
        "7f1000000000-7f1000400000 r--p 00000000 08:01 4242                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "Rss:                3000 kB",
        "Anonymous:             0 kB",
        "7f1000400000-7f1003000000 r-xp 00400000 08:01 4242                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "Rss:               49132 kB",
        "Anonymous:             0 kB",
        "VmFlags: rd ex mr mw me",
        "7f1003000000-7f1003800000 r--p 03000000 08:01 4242                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "Rss:                8292 kB",
        "Anonymous:          8292 kB",
        "7f1003800000-7f1003810000 rw-p 03800000 08:01 4242                       /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1",
        "Anonymous:            52 kB",
        "7f1004000000-7f1004100000 rw-p 00000000 00:00 0 ",
        "Anonymous:          1024 kB",
        "7f1005000000-7f1005500000 r-xp 00100000 08:01 777                        /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
        "Anonymous:             0 kB",
    ];

    [Fact]
    public void OnlyTheCompilersCodeAsItsFileHoldsItIsLetGo()
    {
        // Only the second mapping qualifies: 0x7f1003000000 - 0x7f1000400000 = 0x2c00000. The
        // first is not executable, and the driver's code at the end belongs to another library.
        Assert.Equal([(0x7f1000400000, 0x2c00000)], CompilerCode.CodeRanges(Smaps).Select(code => ((long)code.Start, (long)code.Length)));
    }

    [Fact]
    public void CodeThatTheLoaderChangedIsKept()
    {
        // Raises each zero count to 4 kB, the compiler's code included. The match is on the whole
        // line, so its spacing must stay the same as in the map above.
        var changed = Smaps.Select(line => line == "Anonymous:             0 kB" ? "Anonymous:             4 kB" : line);

        Assert.Empty(CompilerCode.CodeRanges(changed));
    }
}
