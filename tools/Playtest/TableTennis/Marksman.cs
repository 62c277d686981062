using Homeground.Content.Scenes.Competitions.Challenges;
using Homeground.Game.Competitions.Challenges;
using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.Shell;

namespace Homeground.Playtest.TableTennis;

/// <summary>Plays target challenges by their own advice.</summary>
public sealed class Marksman(Driver driver, InputWay way)
{
    private readonly TennisHands hands = new(driver) { Clicks = way == InputWay.Buttons };

    /// <summary>A player for whom the challenges are open, and who has completed some.</summary>
    public static Launch Launch(int completed = 0) => MenuStart.Launch(Sport.TableTennis, prefs =>
    {
        prefs.SetFlag(PrefKeys.DoublesLockState, true);
        prefs.SetInt(PrefKeys.ChallengeIndex, completed);
    });

    public void OpenList()
    {
        driver.AwaitMenu().Click("PLAY");
        driver.Click("CHALLENGES");
    }

    /// <summary>Starts the attempt that is being loaded, and aims.</summary>
    public ChallengeGameplay Begin()
    {
        driver.Click(way == InputWay.Swipes ? "SWIPES" : "BUTTONS");
        var match = driver.StartMatch();
        var attempt = driver.Get<ChallengeGameplay>();
        for (var tick = 0; tick < Clock.TicksPerSecond; tick++)
        {
            hands.Aim(match.target.Position.X, Challenge.All[attempt.Index].Aim);
            driver.Tick();
        }

        return attempt;
    }

    /// <summary>Plays the advised stroke at the ball as it is fired.</summary>
    public void Strike(ChallengeGameplay attempt)
    {
        var human = driver.Get<GameManager>().player;
        driver.WaitUntil(() => human.CanArm);
        hands.Play(Challenge.All[attempt.Index].Lesson.Stroke);
        hands.Finish();
    }

    public void AwaitEnding(ChallengeGameplay attempt) => driver.WaitUntil(() => attempt.CompletPanel.Active || attempt.FailedPanel.Active);
}
