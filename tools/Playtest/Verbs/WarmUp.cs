using System.Diagnostics;
using System.Runtime;

namespace Homeground.Playtest.Verbs;

/// <summary>
/// Tells when a run has warmed up: when the compiler has compiled nothing new for a while. Until then much of the code
/// is the compiler's quick first try, or the copy that it instruments to learn from, and both are far slower than what
/// replaces them. Every new kind of moment in a match brings methods never compiled before, and each of those puts off the
/// replacing of the others, so a fixed few seconds are not enough.
/// </summary>
public sealed class WarmUp
{
    private static readonly TimeSpan Shortest = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Longest = TimeSpan.FromSeconds(60);

    private readonly long started = Stopwatch.GetTimestamp();
    private long lastCompiled = Stopwatch.GetTimestamp();
    private long compiled = JitInfo.GetCompiledMethodCount();

    public bool IsOver
    {
        get
        {
            var now = Stopwatch.GetTimestamp();
            if (JitInfo.GetCompiledMethodCount() is var count && count != compiled)
                (compiled, lastCompiled) = (count, now);
            var (elapsed, quiet) = (Stopwatch.GetElapsedTime(started, now), Stopwatch.GetElapsedTime(lastCompiled, now));
            return elapsed >= Longest || (elapsed >= Shortest && quiet >= Quiet);
        }
    }
}
