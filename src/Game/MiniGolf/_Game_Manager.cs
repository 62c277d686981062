using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.MiniGolf;

/// <summary>Runs a mini-golf course: its players, their turns and the way from hole to hole.</summary>
public sealed partial class _Game_Manager : Component
{
    public const int MostPlayers = 4;

    /// <summary>The distance along x from one hole to the next.</summary>
    public const float HoleSpacing = 15;

    private const float SlideDelay = 1.5f;
    private const float SlideRate = 5;
    private const float ArrivalDistanceSquared = 1e-10f;
    private const float ScoreBoardSeconds = 10;

    private int curPlayerTurn;

    /// <summary>The players who have not holed out yet.</summary>
    private int ballsLeft;

    public required _Game_UI ui { get; init; }
    public required Node courseParent { get; init; }

    public bool isMultiplayer { get; private set; }
    public IReadOnlyList<_Striker> players { get; private set; } = [];
    public IReadOnlyList<Hole> Holes { get; private set; } = [];
    public _ball_disc? curBall { get; private set; }

    /// <summary>Counted from 1; past the last hole once that is finished.</summary>
    public int curHole { get; private set; }

    public bool courseFinished { get; private set; }
    public int CurrentPlayer => curPlayerTurn;

    /// <summary>Where the course lies while the running hole is in view.</summary>
    public Vector3 CoursePlace => new(HoleSpacing - HoleSpacing * curHole, 0, 0);

    /// <summary>Ends the running hole for a player whose ball has dropped.</summary>
    public void SinkBall(int id)
    {
        var player = players[id];
        player.ball.Node.Active = false;
        player.scores[curHole - 1] = player.curStroke;
        player.sunkBall = true;
        ui.ShowHoleScore(GetHoleScore(id));
        if (--ballsLeft > 0)
            NextPlayerTurn();
        else
            NextHole();
    }

    /// <summary>What a player's strokes on the running hole are called.</summary>
    public string GetHoleScore(int id) => (players[id].curStroke - Holes[curHole - 1].Par) switch
    {
        -4 => "Condor",
        -3 => "Albatross",
        -2 => "Eagle",
        -1 => "Birdie",
        0 => "Par",
        1 => "Bogey",
        2 => "Double-Bogey",
        3 => "Triple-Bogey",
        > 3 => $"{players[id].curStroke} Strokes",
        _ => "",
    };

    public void SetPlayerStroke() => players[curPlayerTurn].curStroke = 2;

    /// <summary>Passes the turn to the next player whose ball is still out, of whom there must be one.</summary>
    public void NextPlayerTurn()
    {
        var next = curPlayerTurn;
        do
        {
            next = (next + 1) % players.Count;
        }
        while (players[next].sunkBall);
        GiveTurn(next);
    }

    public void CourseComplete()
    {
        courseFinished = true;
        ui.ShowScoreBoard();
        After(ScoreBoardSeconds, () => Scenes.Load(GolfScenes.Menu));
    }

    protected override void OnFrame()
    {
        if (courseFinished)
            return;
        if (Keyboard.WasPressed(Key.Tab))
            ui.ShowScoreBoard();
        if (Keyboard.WasReleased(Key.Tab))
            ui.scoreBoard.Active = false;
    }

    private void GiveTurn(int player)
    {
        curPlayerTurn = player;
        curBall = players[player].ball;
        ui.playerTurnText.Text = $"{players[player].Name}'s Turn";
    }

    private void BeginHole(int number)
    {
        curHole = number;
        ballsLeft = players.Count;
        foreach (var player in players)
            (player.sunkBall, player.curStroke, player.ball.Node.Active) = (false, 0, true);
        GiveTurn(0);
        ui.UpdateStrokeText();
    }

    private void NextHole()
    {
        BeginHole(curHole + 1);
        Start(SlideTo(curHole));
    }

    private IEnumerable<Wait> SlideTo(int hole)
    {
        yield return Wait.Seconds(SlideDelay);
        while (hole == curHole && Vector3.DistanceSquared(courseParent.Position, CoursePlace) >= ArrivalDistanceSquared)
        {
            var moved = Maths.Blend(courseParent.Position, CoursePlace, Clock.Delta * SlideRate);
            // Far from the origin, the last steps are too short for a float.
            courseParent.Position = moved == courseParent.Position && Clock.Delta > 0 ? CoursePlace : moved;
            yield return Wait.Frame;
        }
    }
}
