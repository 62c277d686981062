namespace Homeground.Game.Rewards.League;

public sealed partial class LeagueManager
{
    private const float BeatSeconds = 0.5f;
    private const float LiftedScale = 1.04f;
    private const float ScrollSharePerSecond = 0.1f;
    private const float RowUnitsPerSecond = 160;
    private const float CloseEnough = 0.001f;

    public required ScrollView leaguescrollrect { get; init; }
    public required Stack _verticleLayoutGroup { get; init; }

    /// <summary>Played as the player's row lands in its new place.</summary>
    public required Motion Landing { get; init; }

    /// <summary>From 0 at the bottom of the table to 1 at its top.</summary>
    private float ScrollPosition
    {
        get => 1 - leaguescrollrect.Progress;
        set => leaguescrollrect.Offset = (1 - value) * leaguescrollrect.Range;
    }

    /// <summary>Lifts the player's row and carries it up the table while the view scrolls to <paramref name="targetPos"/>.</summary>
    public IEnumerable<Wait> AnimatePlayerpromotion(float targetPos)
    {
        if (promotionPopup.Active)
            yield return Wait.Until(() => !promotionPopup.Active);

        var (row, goal) = (PlayerRow.Node, leagueitemsList[LeagueTargetPosition].Node);
        yield return Wait.Seconds(BeatSeconds);
        row.LocalScale = new Vector3(LiftedScale);
        yield return Wait.Seconds(BeatSeconds);

        while (targetPos - ScrollPosition > CloseEnough)
        {
            ScrollPosition = Maths.Approach(ScrollPosition, targetPos, ScrollSharePerSecond * Clock.Delta);
            row.LocalPosition = Maths.Approach(row.LocalPosition, goal.LocalPosition, RowUnitsPerSecond * Clock.Delta);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(BeatSeconds);
        row.SiblingIndex = LeagueTargetPosition;
        row.LocalScale = Vector3.One;
        ShowPlaces();
        _verticleLayoutGroup.Enabled = true;
        Landing.Replay();
    }

    private float ScrollPositionOf(int row) => 1 - (float)row / RowCount;
}
