using Homeground.Content.Scenes.TableTennis.Screens;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Players;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Playtest.TableTennis;

/// <summary>Plays one table tennis match with all five strokes, each asked for at a moment of its own between early and too late.</summary>
public sealed class TennisBot(Driver driver) : IBot
{
    private const float PausesPerTick = 0.002f;

    /// <summary>Long enough for an input to have taken effect.</summary>
    private const int TicksBetweenInputs = 8;

    private readonly TennisHands hands = new(driver);
    private readonly Dice dice = new(driver.Run.Dice.Index(int.MaxValue));
    private GameManager? manager;
    private RallyWatch? watch;
    private int ticksToWait;
    private float aim;

    /// <summary>The depth at which the oncoming ball is answered; null once it has been.</summary>
    private float? answerAt;
    private bool wasOncoming;

    /// <summary>Whether it only presses the start button.</summary>
    public bool IsIdle { get; init; }

    public bool Pauses { get; init; }

    /// <summary>Whether it counts and checks the rallies, for which it must see the whole match.</summary>
    public bool Checks { get; init; }

    /// <summary>The latest depth at which it asks for a stroke. The hitting zone ends at 10.5.</summary>
    public float LatestAnswer { get; init; } = 10;

    /// <summary>The stroke that it always plays, if it is not to vary them.</summary>
    public Stroke? Stroke { get; set; }

    /// <summary>Where it aims, if not at random.</summary>
    public Func<float>? AimAt { get; init; }

    public Tally Tally { get; } = new();

    public bool IsInPlay => manager is { ispause: false, ballScript.IsLive: true };

    public bool IsFinished => manager is { isstopGame: true, resetting: false }
        && (manager.IsTournament || driver.Run.Scenes.Find<MatchResults>() is not null);

    public bool HasWon => manager?.playerPoints > manager?.opponentPoints;

    public string Phase => manager switch
    {
        null => "intro",
        _ when IsFinished => "result",
        { ispause: true } => "paused",
        _ when IsInPlay => "play",
        _ => "between points",
    };

    public void Act()
    {
        manager ??= driver.Run.Find<GameManager>();
        if (manager is null or { IsDestroyed: true })
            return;
        if (Checks)
            (watch ??= new RallyWatch(manager, Tally)).Observe();
        if (hands.IsSwiping)
            hands.Move();
        else if (--ticksToWait <= 0)
            Decide(manager);
    }

    private void Decide(GameManager match)
    {
        if (!match.isReady || match.ispause)
        {
            Press(Key.Enter, TicksBetweenInputs * (match.ispause ? 0 : 1));
        }
        else if (Pauses && !match.isstopGame && driver.Run.Input.IsEmpty && dice.Chance(PausesPerTick))
        {
            Tally["pauses"]++;
            Press(Key.Escape, dice.Roll(1, 150));
        }
        else if (!IsIdle)
        {
            hands.Aim(match.target.Position.X, AimAt?.Invoke() ?? aim);
            if (match.player.showBar)
                Serve();
            else
                Rally(match.player);
        }
    }

    private void Press(Key key, int thenWait)
    {
        driver.Tap(key);
        ticksToWait = thenWait + 2;
    }

    private void Serve()
    {
        if (!dice.Chance(0.03f))
            return;
        hands.Serve();
        ChooseAnew();
        ticksToWait = TicksBetweenInputs;
    }

    private void Rally(Player human)
    {
        var isOncoming = human is { CanArm: true, isActive: true };
        if (isOncoming && !wasOncoming)
        {
            ChooseAnew();
            answerAt = human.Armed is null ? dice.Between(-4, LatestAnswer) : null;
        }

        wasOncoming = isOncoming;
        if (!isOncoming || !(human.LiveBall!.Node.Position.Z >= answerAt))
            return;
        answerAt = null;
        hands.Play(Stroke ?? dice.Pick(StrokeStyle.All).Stroke);
    }

    private void ChooseAnew() => (aim, hands.Clicks) = (dice.Between(-3, 3), dice.Chance(0.5f));
}
