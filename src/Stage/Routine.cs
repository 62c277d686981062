/*
 * Runs a sequence of waits that may nest other sequences. RunToNextWait advances it to its next
 * wait and notes when that is due, and IsDue tells when to call it again. It ends when its steps
 * run out, when it is stopped, or when its owner no longer allows it to run.
 */
namespace Homeground.Stage;

/// <summary>A running routine or a pending delayed call.</summary>
public sealed class Routine
{
    /// <summary>Absorbs the rounding of a float duration, so that 0.1 s is six frames and not seven.</summary>
    private const double Tolerance = 1e-6;

    private readonly int deactivationsAtStart;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueAt;
    private long waitingSince;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool survivesDeactivation)
    {
        Owner = owner;
        SurvivesDeactivation = survivesDeactivation;
        // Comparing this count later ends the routine even if the node was switched off and on
        // again between two checks.
        deactivationsAtStart = owner.Node.Deactivations;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => !hasEnded && (SurvivesDeactivation
        ? !Owner.IsDestroyed
        : Owner.Node.IsActiveInScene && Owner.Node.Deactivations == deactivationsAtStart);

    internal Component Owner { get; }

    internal bool SurvivesDeactivation { get; }

    public void Stop() => hasEnded = true;

    /// <summary>
    /// Even a wait of zero lasts until a later frame, and the condition is not asked before the
    /// time is up.
    /// </summary>
    internal bool IsDue(Clock clock) =>
        clock.Frame > waitingSince && Now(clock) >= dueAt && (wait.Condition?.Invoke() ?? true);

    internal void RunToNextWait(Clock clock)
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                (callers ??= new()).Push(steps);
                steps = inner.GetEnumerator();
            }
            else
            {
                wait = steps.Current;
                waitingSince = clock.Frame;
                // The wait must be stored first, since Now picks its clock from it.
                dueAt = Now(clock) + wait.Duration * (1 - Tolerance);
                return;
            }
        }
    }

    private double Now(Clock clock) => wait.InRealTime ? clock.RealTime : clock.Time;
}
