using Homeground.Game.Competitions.Challenges;
using Homeground.Game.TableTennis.Tutorial;

namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    /// <summary>The panel that leads into the tutorial.</summary>
    public required Template Toturial { get; init; }
    public required Template<ChallengeGameplay> Gameplaychallenge { get; init; }

    /// <summary>The attempt that was made from <see cref="Gameplaychallenge"/>, in a challenge.</summary>
    public ChallengeGameplay? Challenge { get; private set; }

    /// <summary>The tutorial, once the player has accepted it.</summary>
    private static ToturialManager? toturialManager => Published.Find<ToturialManager>();

    /// <summary>Whether the menu has asked for the tutorial or a challenge. Doubles is always an ordinary match.</summary>
    public static bool IsPracticeAskedFor(Prefs prefs) =>
        (prefs.GetFlag(PrefKeys.IsTutorial) || ChallengeManager.isChallenges) && !prefs.GetFlag(PrefKeys.Doublesgame);

    /// <summary>Takes a practice ball that has met the net or the floor.</summary>
    internal void EndPracticeBall(Ball spent)
    {
        Challenge?.Start(Challenge.Fail());
        toturialManager?.TakeSpentBall(spent);
    }

    private void SetUpPractice()
    {
        if (!ChallengeManager.isChallenges)
        {
            Toturial.Spawn();
            return;
        }

        Challenge = Gameplaychallenge.Spawn();
        SwipeInputScript.Active = true;
    }

    private void StartPractice()
    {
        Challenge?.StartGame();
        toturialManager?.StartToturial();
    }
}
