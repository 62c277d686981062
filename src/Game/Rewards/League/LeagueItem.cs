/*
 * The row keeps no place of its own: it reads its rank from its position among its sibling nodes,
 * while the league panel supplies the other texts and pictures.
 */
namespace Homeground.Game.Rewards.League;

/// <summary>One row of the league table.</summary>
public sealed class LeagueItem : Widget
{
    public required Image Background { get; init; }
    public required Image PlayerPic { get; init; }
    public required Label RankText { get; init; }
    public required Label NameText { get; init; }
    public required Label WinText { get; init; }
    public required Label LossText { get; init; }
    public required Label DrawText { get; init; }
    public required Label PointText { get; init; }
    public required Label PrizeText { get; init; }
    public bool IsPlayerItem { get; set; }

    /// <summary>
    /// Sibling indices start at 0, so the top row reads "1."; call this again after moving a row,
    /// or it keeps its old rank.
    /// </summary>
    public void UpdateItemStates() => RankText.Text = $"{Node.SiblingIndex + 1}.";

    internal void ShowRecord(int wins, int losses, int draws, int points)
    {
        WinText.Text = $"{wins}";
        LossText.Text = $"{losses}";
        DrawText.Text = $"{draws}";
        PointText.Text = $"{points}";
    }

    protected override void OnCreate() => UpdateItemStates();
}
