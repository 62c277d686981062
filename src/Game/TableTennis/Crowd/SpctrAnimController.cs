/*
 * Passes the two celebrations on to the listed animators as triggers, which Fire sends to each in
 * turn.
 */
namespace Homeground.Game.TableTennis.Crowd;

/// <summary>Makes an arena's fixed spectators celebrate.</summary>
public sealed class SpctrAnimController : Component
{
    public const string PointCelebration = "PointCelebration";
    public const string FinalCelebration = "FinalCelebration";

    public required IReadOnlyList<Animator> SpecAnimtrs { get; init; }

    public void PlayPointClebration() => Fire(PointCelebration);

    public void PlayFinalClebration() => Fire(FinalCelebration);

    /// <summary>
    /// Clears both triggers, whichever was fired last, so that one still pending cannot set off a
    /// celebration later.
    /// </summary>
    public void ResetAnims()
    {
        foreach (var spectator in SpecAnimtrs)
        {
            spectator.Clear(PointCelebration);
            spectator.Clear(FinalCelebration);
        }
    }

    private void Fire(string trigger)
    {
        foreach (var spectator in SpecAnimtrs)
            spectator.Fire(trigger);
    }
}
