using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.League;

namespace Homeground.Content.Scenes.Rewards.League;

/// <summary>The rows of the league table, and the captions of their columns.</summary>
internal static class LeagueRows
{
    public const float Gap = 6;
    public const float CaptionsHeight = 30;

    private const float Height = 54;

    // Each column's distance from the row's right end.
    private const float Wins = 386;
    private const float Draws = 322;
    private const float Losses = 258;
    private const float Points = 176;
    private const float Prize = 18;
    private const float ColumnWidth = 60;
    private const float CaptionWidth = 70;

    // Where a name starts, and where it ends: a rival's runs up to the wins, which leaves a long name room on a narrow
    // screen, and the player's stops short of the arrow that points up the table.
    private const float NameStart = 134;
    private const float RivalNameEnd = Wins + 60;
    private const float PlayerNameEnd = Wins + 104;

    public static Sprite RivalFace { get; } = Shapes.Panel(Tone.Quiet, 12, raised: false);

    public static Image Captions() =>
        Ui.Picture(Shapes.Panel(Tone.Card, 6, raised: false)).FullWidth(CaptionsHeight, 18).At(Anchor.Top).With(
            Caption("PLAYER").Aligned(Anchor.Left).Sized(120, 26).At(Anchor.Left, NameStart),
            Caption("WON").InColumn(Wins, CaptionWidth),
            Caption("DRAWN").InColumn(Draws, CaptionWidth),
            Caption("LOST").InColumn(Losses, CaptionWidth),
            Caption("POINTS").InColumn(Points, CaptionWidth),
            Caption("PRIZE").InColumn(Prize + 36, CaptionWidth));

    public static LeagueItem Row()
    {
        var face = Ui.Picture(RivalFace).FullWidth(Height).With(
            Ui.Picture(Shapes.Rounded(2)).Sized(4, 30).At(Anchor.Left, 8).As(out var zone),
            Ui.Heading("", 26).Sized(48, 34).At(Anchor.Left, 20).As(out var rank),
            Ui.Picture(null).Sized(44).At(Anchor.Left, 76).As(out var portrait),
            Ui.Heading("", 24).Aligned(Anchor.Left).As(out var name),
            Ui.Glyph(Icon.ChevronDoubleUp, 32).At(Anchor.Right, -Wins - 66).Bobbing(0, 4, 0.8f).As(out var arrow),
            Ui.Text("", 20).InColumn(Wins).As(out var wins),
            Ui.Text("", 20).InColumn(Draws).As(out var draws),
            Ui.Text("", 20).InColumn(Losses).As(out var losses),
            Ui.Well(8).Sized(60, 34).At(Anchor.Right, -Points).With(Ui.Heading("", 24, Theme.Lime).As(out var points)),
            RewardUi.Amount(Currencies.Coin, out var prize).At(Anchor.Right, -Prize));

        var row = face.Node.Add(new LeagueItem
        {
            Background = face,
            PlayerPic = portrait,
            RankText = rank,
            NameText = name,
            WinText = wins,
            DrawText = draws,
            LossText = losses,
            PointText = points,
            PrizeText = prize,
        });
        return row.Having(new EveryFrame(() =>
        {
            var place = row.Node.SiblingIndex;
            zone.Tint = place < LeagueManager.PromotionPlaces ? Theme.Lime : Theme.Red;
            rank.Color = place < Honours.Places.Count && !row.IsPlayerItem ? Honours.Places[place] : Color.White;
            arrow.Enabled = row.IsPlayerItem;
            name.Inset(NameStart, 0, row.IsPlayerItem ? PlayerNameEnd : RivalNameEnd, 0);
        }));
    }

    /// <summary>Slides the rivals down, one by one, as the player's row climbs past them.</summary>
    public static void MakeWay(LeagueManager league)
    {
        const float Pitch = Height + Gap;
        var player = league.PlayerRow.Node;
        foreach (var row in league.leagueitemsList)
        {
            var overtaken = Maths.ShareOf(player.LocalPosition.Y - row.Node.LocalPosition.Y, -Pitch, 0);
            row.Box.Nudge = new Vector2(0, row.Node.SiblingIndex < player.SiblingIndex ? -Pitch * Ease.InOutSine(overtaken) : 0);
        }
    }

    private static Label Caption(string text) => Ui.Text(text, 16, Theme.Mist);

    /// <summary>Centres a figure, or a caption a little wider than its figures, on the column that ends where given.</summary>
    private static Label InColumn(this Label label, float column, float width = ColumnWidth) =>
        label.Sized(width, 26).CentredAt(Anchor.Right, -column - ColumnWidth / 2);
}
