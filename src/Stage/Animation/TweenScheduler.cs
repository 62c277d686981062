/*
 * Steps a run's tweens in the order they were added. StopAll removes nothing itself; Advance drops
 * the tweens that have ended.
 */
namespace Homeground.Stage.Animation;

/// <summary>Advances tweens in the order in which they were started, so the latest on a value wins.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAll(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
                tween.Stop();
        }
    }

    public void Advance(Run run, Node? onlyUnder = null)
    {
        // The count is taken once, so a tween added by a callback waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsRunning && (onlyUnder is null || tween.Owner.IsUnder(onlyUnder)))
                    tween.Advance(run.Clock);
            }
            catch (Exception error)
            {
                tween.Stop();
                run.Report(error, tween.Owner);
            }
        }
        // Removal waits until the loop is over, so the indices stay valid.
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
