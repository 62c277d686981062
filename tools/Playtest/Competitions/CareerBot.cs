using Homeground.Game.Competitions.Career;
using Homeground.Game.Football.Flow;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Playtest.Competitions;

/// <summary>Climbs the career from the home screen, playing each level until it is won, and collects the rewards.</summary>
public sealed class CareerBot(Driver driver) : CompetitionBot(driver)
{
    public const int Levels = 5;

    /// <summary>The number of levels whose rewards it has collected when it stops.</summary>
    public int LastLevel { get; init; } = Levels;

    /// <summary>The matches after which it stops once it is back on the ladder, whether it has won them or not.</summary>
    public int MostMatches { get; init; } = int.MaxValue;

    public override bool IsFinished => HasWon || (Matches >= MostMatches && !IsInMatch && Driver.CanClick(CareerLeg.PlayButton));

    public override bool HasWon => Driver.Prefs.GetInt(PrefKeys.CareerRewardsPaid) >= LastLevel;

    protected override bool IsInMatch => CareerManager.IsCareer
        && (Driver.Run.Find<GameManager>() is { isstopGame: false }
            || Driver.Run.Find<UiHander>()?.objects[HudObject.EndOfMatchControls].Active == false);

    /// <summary>It leaves every other match by another button.</summary>
    protected override IEnumerable<string> Buttons =>
    [
        "COLLECT", "CLAIM", "GREAT", "SKIP", "NO THANKS", CareerLeg.PlayButton,
        .. Matches % 2 == 0 ? new[] { "CONTINUE", "CAREER", "HOME" } : ["HOME", "CAREER"],
    ];
}
