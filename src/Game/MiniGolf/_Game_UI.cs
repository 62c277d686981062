/*
 * Shows the state that _Game_Manager holds, and stores no scores or turns of its own. The manager
 * changes its players first and then calls methods such as UpdateStrokeText and ShowHoleScore,
 * which read the new values back from it. OnLateFrame works without a call: it moves the
 * multiplayer name tags along with the balls.
 */
namespace Homeground.Game.MiniGolf;

/// <summary>The mini-golf HUD: strokes, name tags, the score board and the name of each finished hole's score.</summary>
public sealed class _Game_UI : Component
{
    public const string StrokeTextTag = "StrokeText";

    private const float TagHeight = 0.5f;
    private const float PopRate = 10;
    private const float PopHoldSeconds = 0.5f;
    private const float NearlyThere = 0.01f;

    private Label strokeText = null!;

    public required Label holeScoreText { get; init; }
    public required Label playerTurnText { get; init; }
    public required IReadOnlyList<Label> playerNameTags { get; init; }
    public required Node scoreBoard { get; init; }

    /// <summary>A row for each player, with the labels "Name" and "TotalScore" under it.</summary>
    public required IReadOnlyList<Node> playerScores { get; init; }

    /// <summary>
    /// Looked up at each read, so the manager has to sit on this component's own node.
    /// </summary>
    private _Game_Manager gameManager => Node.Get<_Game_Manager>();

    public void UpdateStrokeText()
    {
        if (gameManager.isMultiplayer)
            strokeText.Text = string.Concat(gameManager.players.Select(player => $"\n{player.Name}'s Stroke: {player.curStroke}"));
    }

    public void SetNameTags()
    {
        foreach (var (tag, player) in playerNameTags.Zip(gameManager.players))
            (tag.Text, tag.Node.Active) = (player.Name, gameManager.isMultiplayer);
    }

    public void SetScoreBoardPlayers()
    {
        foreach (var (row, player) in playerScores.Zip(gameManager.players))
        {
            row.Active = true;
            row.Descendant("Name").Get<Label>().Text = gameManager.isMultiplayer ? player.Name : "Score";
        }
    }

    public void ShowScoreBoard()
    {
        scoreBoard.Active = true;
        // Unfinished holes hold 0 and add nothing, so the sum is the total so far.
        foreach (var (row, player) in playerScores.Zip(gameManager.players))
            row.Descendant("TotalScore").Get<Label>().Text = $"{player.scores.Sum()}";
    }

    public void ShowHoleScore(string name)
    {
        holeScoreText.Text = name;
        // A pop-up still running from an earlier score would pull at the same scale, so it is
        // stopped before the new one starts from zero.
        StopRoutines();
        Start(PopHoleScore());
        // SinkBall stores the score before it calls here, so an open board picks up the new total.
        if (scoreBoard.Active)
            ShowScoreBoard();
    }

    protected override void OnCreate() => strokeText = Scenes.Tagged(StrokeTextTag).First().Get<Label>();

    protected override void OnLateFrame()
    {
        if (!gameManager.isMultiplayer)
            return;
        for (var i = 0; i < gameManager.players.Count; i++)
        {
            // Indexed rather than zipped, so there must be a tag for each player. A tag follows
            // its ball's Active, and so vanishes when the ball is sunk and returns with the next
            // hole.
            var (tag, ball) = (playerNameTags[i].Node, gameManager.players[i].ball.Node);
            tag.Active = ball.Active;
            tag.Position = Camera.Main!.ToScreen(ball.Position + Vector3.UnitY * TagHeight).XY().WithZ(0);
        }
    }

    private IEnumerable<Wait> PopHoleScore()
    {
        var popup = holeScoreText.Node;
        (popup.LocalScale, popup.Active) = (Vector3.Zero, true);
        yield return Wait.For(ScaleTo(1));
        yield return Wait.Seconds(PopHoldSeconds);
        yield return Wait.For(ScaleTo(0));
        popup.Active = false;

        IEnumerable<Wait> ScaleTo(float scale)
        {
            // X stands for all three axes because the scale is uniform. The loop stops within 0.01
            // of its target, so a shrunken pop-up is not quite zero and the caller still has to
            // hide it.
            while (MathF.Abs(popup.LocalScale.X - scale) > NearlyThere)
            {
                popup.LocalScale = Maths.Blend(popup.LocalScale, new Vector3(scale), Clock.Delta * PopRate);
                yield return Wait.Frame;
            }
        }
    }
}
