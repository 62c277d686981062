/*
 * Start runs a routine at once up to its first wait, and Resume continues those that are due on
 * later calls. Both go through Advance, where an exception stops the routine and is reported, so
 * the others still run.
 */
namespace Homeground.Stage;

/// <summary>Resumes the routines and delayed calls that are due, in the order in which they were started.</summary>
internal sealed class RoutineScheduler(Run run)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, bool survivesDeactivation)
    {
        var routine = new Routine(owner, steps, survivesDeactivation);
        if (!routine.IsRunning)
        {
            // Without this, a routine refused on an inactive node could count as running once the
            // node is activated.
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        Advance(routine, onlyIfDue: false);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && !routine.SurvivesDeactivation)
                routine.Stop();
        }
    }

    public void Resume()
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // Steps may start routines, which lengthens the list; the fixed count leaves those for the
        // next call.
        for (int i = 0, count = routines.Count; i < count; i++)
            Advance(routines[i], onlyIfDue: true);
    }

    private void Advance(Routine routine, bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || (routine.IsRunning && routine.IsDue(run.Clock)))
                routine.RunToNextWait(run.Clock);
        }
        catch (Exception error)
        {
            routine.Stop();
            run.Report(error, routine.Owner.Node);
        }
    }
}
