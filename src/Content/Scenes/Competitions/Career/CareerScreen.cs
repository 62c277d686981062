/*
 * Builds the career panel from the tiles, a standing card and the CareerManager that runs them.
 * The tiles are made once in level order and shared: the scroll list shows them reversed, the
 * manager gets them as they are, and the standing reads its figures back from their pictures. The
 * back button ends the career mode, hides the banner and closes the page.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Content.Scenes.Rewards;
using Homeground.Content.Scenes.Shell;
using Homeground.Game.Competitions.Career;
using Homeground.Game.Services;

namespace Homeground.Content.Scenes.Competitions.Career;

/// <summary>The career panel: the ladder, which is climbed from the bottom, and the player's standing above the rectangle banner.</summary>
public static class CareerScreen
{
    private const float SideWidth = 300;
    private const float BannerRoom = 266;

    public static Template Template { get; } = new("Career", Build);

    private static Canvas Build()
    {
        var tiles = Enumerable.Range(0, CareerLadder.Levels).Select(CareerTile.Build).ToList();
        // Reversed only for display, so level 1 is at the bottom. Called through Enumerable
        // because the list's own Reverse would turn the shared list round in place, and the
        // manager's tiles would no longer match its pictures and amounts by index.
        var list = Ui.Scroll(Ui.Column(0).FullWidth(0).With(Enumerable.Reverse(tiles)));
        var ladder = Ui.Group("Ladder").Inset(24, 0, SideWidth + 16, 12).With(Ui.Across(CareerTile.LeastWidth, list));
        var page = Ui.OpenPage("CAREER", out var back, ladder, Standing(tiles)).With(WalletPills.Row());
        back.OnClick(CareerManager.SetCareerFalse).OnClick(CareerManager.HideBanner).OnClick(() => MainMenu.instance?.ClosePanel(page));
        return page.Having(
            new BannerCall { RectToShow = true, BannnerToHide = true, LongBannerToHide = true },
            new CareerManager
            {
                All_careerItem = tiles,
                AllRewardSprites = CareerLadder.Pictures,
                AllCareerAmount = CareerLadder.Amounts,
                CoinPack = CareerPopUps.Coins,
                GemPack = CareerPopUps.Gems,
                ChestPAck = ChestPopUp.Ordinary,
                JamboPack = ChestPopUp.Jumbo,
                List = list,
            });
    }

    private static Node Standing(List<CareerItem> tiles)
    {
        var card = RewardUi.LitCard(Theme.Blue).Sized(SideWidth - 24, 342).At(Anchor.Top).With(
            Ui.Picture(null).Sized(210, 170).At(Anchor.Top, 0, -22).Bobbing(0, 5, 3).As(out var crest),
            Ui.Heading("", 36).FullWidth(44, 16).At(Anchor.Top, 0, -196).As(out var division),
            Ui.Progress(out var bar).FullWidth(16, 28).At(Anchor.Bottom, 0, 66),
            Ui.Text("", 17, Theme.Mist).FullWidth(26, 16).At(Anchor.Bottom, 0, 28).As(out var count));
        card.Having(new EveryFrame(() =>
        {
            // A level counts as won when its tile shows the complete sprite, so this follows
            // whatever the manager has put on the tiles.
            var done = tiles.Count(tile => tile.stateImage.Sprite == tile.completeprite);
            var rank = CareerLadder.DivisionOf(done);
            // The place is counted from the end of Places and moves every two divisions, while the
            // second argument climbs 1, 1, 2, 3, 3, 4 over the six. With 8 levels won, the rank is
            // 2, giving the second place from the end and a 2.
            crest.Sprite = Honours.Crest(Honours.Places[^(1 + rank / 2)], 1 + rank * 2 / 3);
            (division.Text, count.Text) = (CareerLadder.DivisionName(done), $"{done} of {tiles.Count} levels won");
            // The mean of the tiles' fills, so a partly filled rail moves the bar too.
            bar.Fill = tiles.Sum(tile => tile.FiilImage.Fill) / tiles.Count;
        }));
        return Ui.Group("Standing").FullHeight(SideWidth, BannerRoom / 2).At(Anchor.TopRight, -12).With(card);
    }
}
