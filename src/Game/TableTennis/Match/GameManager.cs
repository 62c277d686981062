using Homeground.Game.TableTennis.Match.Players;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Game.TableTennis.Match;

/// <summary>The referee of a table tennis match. "Player" in a name means the human's side, partner included.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager? instance => Published.Find<GameManager>();

    public required Node canvas { get; init; }

    public required Uihandler _uihandler { get; init; }

    public required CameraMovement cameraMovement { get; init; }

    public int pointsToWin { get; init; } = 3;

    /// <summary>The number that the results screen puts into its event names.</summary>
    public int Round { get; init; }

    public Player player { get; set; } = null!;

    /// <summary>The human's doubles partner.</summary>
    public Opponent? Compainion { get; set; }

    /// <summary>The computer's first player; null in practice.</summary>
    public Opponent? opponent { get; set; }

    public Opponent? opponent2 { get; set; }

    public int playerPoints { get; set; }

    public int opponentPoints { get; set; }

    /// <summary>Whether the next point decides the match.</summary>
    public bool suddenDeath { get; set; }

    /// <summary>Whether the start button has been pressed.</summary>
    public bool isReady { get; private set; }

    /// <summary>Whether the sequence that follows a point is running.</summary>
    public bool resetting { get; set; }

    /// <summary>Whether the match is over.</summary>
    public bool isstopGame { get; set; }

    public bool isDouble { get; set; }

    /// <summary>Whether this is the tutorial or a challenge, in which the human is alone and no point is scored.</summary>
    public bool IsPractice { get; private set; }

    public bool IsTournament => Prefs.GetFlag(PrefKeys.Tournament) && !bonus;

    /// <summary>The scene's manager, for the components that cannot work without one.</summary>
    internal static GameManager Current => Published.Get<GameManager>();

    protected override void OnCreate()
    {
        Publish();
        canvas.Active = true;
        IsPractice = IsPracticeAskedFor(Prefs) && !bonus;
    }

    protected override void OnStart() => Start(SetUp());

    protected override void OnFrame()
    {
        if (ispause)
            return;
        RunServeClock();
        MoveAim();
    }
}
