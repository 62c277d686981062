namespace Homeground.Game.Competitions.Career;

/// <summary>The career panel: a ladder of matches that are played in order, each with a reward.</summary>
public sealed class CareerManager : Component
{
    /// <summary>Whether the match being played, or just played, is a career level.</summary>
    public static bool IsCareer { get => Run.Current.State<Visit>().IsCareer; set => Run.Current.State<Visit>().IsCareer = value; }

    private sealed class Visit
    {
        public bool IsCareer { get; set; }
    }
}
