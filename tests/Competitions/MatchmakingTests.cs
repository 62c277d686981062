/*
 * Covers the search for opponents and the fee carousel that comes before it. A test opens the
 * matching panel from the menu and waits until everyone is found or the match scene has loaded,
 * then compares the seats shown with the stored names, pictures and coins. The carousel tests
 * attach it to the scene directly, except where the carrom lobby supplies it. Looks are compared
 * as sorted text, so the search and the match can be held against each other.
 */
using Homeground.Content.Art.People;
using Homeground.Content.Scenes.Competitions.Matchmaking;
using Homeground.Game.Competitions.Matchmaking;
using Homeground.Game.Football.Players;
using Homeground.Game.Shell.Customisation;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Competitions;

public sealed class MatchmakingTests
{
    /// <summary>
    /// Table tennis doubles finds three people, while football finds one although the doubles flag
    /// is set. A fee of 100 leaves 200 of 300 coins, and a fee of 500 takes the 300 there are and
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData(Sport.TableTennis, 3, 0, 300)]
    [InlineData(Sport.Football, 1, 100, 200)]
    [InlineData(Sport.Football, 1, 500, 0)]
    public void ASearchStoresWhomItShowedAndTakesNoMoreThanThePlayerHas(Sport sport, int found, int fee, int left)
    {
        using var driver = MenuStart.Home(sport, prefs =>
        {
            prefs.SetFlag(PrefKeys.Doublesgame, true);
            prefs.SetInt(PrefKeys.Coins, 300);
            prefs.SetInt(PrefKeys.FeeModeSelected, fee);
        });
        var prefs = driver.Prefs;

        driver.Get<MainMenu>().OpenMatchingPanel();
        // The search is held in a variable because its seats are read after the match scene has
        // replaced the menu.
        var search = driver.Get<_Matching>();
        driver.WaitUntil(() => driver.Scene.Number == SceneNumbers.Match);

        (string Name, string Index)[] keys =
        [
            (PrefKeys.OnlinePlayerName, PrefKeys.OpponentIndex),
            (PrefKeys.OnlinePlayer2Name, PrefKeys.Opponent2Index),
            (PrefKeys.CompanionName, PrefKeys.CompanionIndex),
        ];
        Assert.Equal(found, keys.Count(key => prefs.HasString(key.Name)));
        // The opponents come first and then the companion, with the player skipped, which is the
        // order of the keys. Zip ends with the shorter list, so a search with fewer seats checks
        // fewer keys.
        Assert.All(search.OpponentTeam.Concat(search.MyTeam.Skip(1)).Zip(keys), pair =>
        {
            Assert.Equal(pair.First.Name.Text, prefs.GetString(pair.Second.Name));
            Assert.Same(pair.First.Picture.Sprite, prefs.GetItem(pair.Second.Index, Rivals.Pictures));
        });
        Assert.InRange(prefs.GetInt(PrefKeys.SelectedcustumeindexOpponent), 1, 5);
        Assert.Equal((left, 1), (prefs.GetInt(PrefKeys.Coins), driver.AdsClosed));
    }

    [Fact]
    public void EveryoneLooksTheSameInTheMatchAsInTheSearch()
    {
        using var driver = MenuStart.Home(Sport.TableTennis, prefs =>
        {
            prefs.SetFlag(PrefKeys.Doublesgame, true);
            prefs.SetInt(PrefKeys.SelectedCharacter, 2);
            // The player's own hair is changed as well, so a match that ignored the saved look
            // would differ from the search.
            CharacterSaveManager.Change(2, record => record.Select(AssetType.hair, 3));
        });
        driver.Get<MainMenu>().OpenMatchingPanel();
        driver.WaitUntil(() => driver.Get<_Matching>().HasFoundEveryone);
        var searched = Looks();
        // These three seats were drawn by picture, so the figure standing there must have the head
        // parts, skin and hair of the person in that picture. The player's own seat is left out.
        Assert.All(driver.Get<_Matching>().OpponentTeam.Append(driver.Get<_Matching>().MyTeam[1]), seat =>
        {
            var pictured = Rivals.ByPicture[seat.Picture.Sprite!];
            Assert.All(Humanoid.HeadParts(pictured), part => Assert.Contains(part.Name, Parts(seat.Parent.GetBelow<Figure>())));
            var colors = seat.Parent.GetBelow<Figure>().Colors;
            Assert.Equal((pictured.Skin, pictured.HairColor), (colors[(int)Slot.Skin], colors[(int)Slot.Hair]));
        });

        driver.WaitUntil(() => driver.Scene.Number == SceneNumbers.Match);

        // The count guards the comparison below, which two empty lists would also pass.
        Assert.Equal(4, searched.Count);
        Assert.Equal(searched, Looks());

        // Sorting is needed because the two scenes may hold the same people in a different order.
        List<string> Looks() => [.. driver.Run.Scenes.All<PlayerInventry>().Select(Describe).Order()];

        static string Describe(PlayerInventry model) =>
            $"{model.characterIndex} {model.Figure.Colors[(int)Slot.Shirt]} {model.Figure.Colors[(int)Slot.Boots]} "
            + $"{model.Figure.Colors[(int)Slot.Skin]} {model.Figure.Colors[(int)Slot.Hair]} "
            + string.Join(' ', Parts(model.Figure));

        // Only active parts count, since a figure also carries parts that are switched off.
        static IEnumerable<string> Parts(Figure figure) => figure.Node.Children.Where(part => part.Active).Select(part => part.Name);
    }

    [Theory]
    [InlineData(Sport.TableTennis)]
    [InlineData(Sport.Football)]
    public void EveryoneFoundIsShownInAShirtAndFaceMadeBeforeTheyWereFound(Sport sport)
    {
        using var driver = MenuStart.Home(sport, prefs => prefs.SetFlag(PrefKeys.Doublesgame, true));
        driver.Get<MainMenu>().OpenMatchingPanel();
        var search = driver.Get<_Matching>();
        driver.WaitUntil(() => search.HasFoundEveryone);

        Assert.All(search.MyTeam.Concat(search.OpponentTeam), seat =>
        {
            // Each seat holds two sets of reserved textures, one of patterns and one of decals.
            // Finding the figure's own in them shows that they were not made only once the person
            // was found.
            var (figure, reserved) = (seat.Parent.GetBelow<Figure>(), seat.Parent.Components.OfType<ReservedArt>().ToList());
            Assert.Contains(figure.Pattern!, reserved.Single(art => art.ArePatterns).Textures);
            Assert.Contains(figure.Decal!, reserved.Single(art => !art.ArePatterns).Textures);
        });
    }

    [Fact]
    public void ASideIsDrawnAnewOnlyOnceSomeoneStandsOnItAndUntilAllStandStill()
    {
        using var driver = MenuStart.Home(Sport.TableTennis, prefs => prefs.SetFlag(PrefKeys.Doublesgame, true));
        driver.Get<MainMenu>().OpenMatchingPanel();
        var search = driver.Get<_Matching>();
        // The picture of the whole side hangs two levels above the seat's own parent.
        var rivals = (CameraPicture)search.OpponentTeam[0].Parent.Parent!.Parent!.Get<Image>().Sprite!;
        driver.Tick(2);

        Assert.True(rivals.IsStill, "A side on which nobody stands yet would be drawn anew in every picture.");
        driver.WaitUntil(() => search.OpponentTeam[0].IsFilled || search.OpponentTeam[1].IsFilled);
        // One more tick lets the picture notice who has just arrived.
        driver.Tick();
        Assert.False(rivals.IsStill);
        driver.WaitUntil(() => search.HasFoundEveryone && rivals.IsStill);
    }

    /// <summary>
    /// Distance and speed both count. A slow drag of -330 reaches the next tier and -700 the one
    /// after, but -60 only moves on as a flick of 3 ticks and falls back when it takes 60. A flick
    /// to the right stays at tier 0, as there is none before it.
    /// </summary>
    [Theory]
    [InlineData(-330, 60, 1)]
    [InlineData(-700, 60, 2)]
    [InlineData(-60, 3, 1)]
    [InlineData(-60, 60, 0)]
    [InlineData(200, 3, 0)]
    public void TheFeeCarouselSnapsToTheNearestTierOrFollowsAFlick(float distance, int ticks, int tier)
    {
        using var driver = MenuStart.Home();
        var carousel = driver.Scene.Root.Attach(FeeCarousel.Build(() => { })).Node.GetBelow<_Player_Search>();

        driver.Drag(new(900, 400), new(900 + distance, 400), ticks);
        driver.Wait(2);

        Assert.Equal(tier, carousel.targetValue);
        // The tier must also have come to rest in the middle of the carousel, not merely be the
        // one chosen.
        Assert.Equal(carousel.Box.ScreenCentre.X, carousel.LerpContant[tier].Node.Position.X, tolerance: 1);
    }

    [Fact]
    public void TheSearchBeforeCarromShowsTheChosenTiersStakes()
    {
        using var driver = new Driver(new Launch { Scene = "carrom" });
        // Two clicks on Next reach the tier of 500, which both players stake, so the total is
        // 1000.
        driver.Click("Next");
        driver.Click("Next");
        driver.Click("PLAY");

        var search = driver.Get<_Matching>();
        Assert.Equal(("500", "500", "1000"), (search.Player1BitText.Text, search.Player2BitText.Text, search.TotalBitText.Text));
    }

    /// <summary>
    /// The second tier costs 250, so 250 coins are just enough and 249 are one short.
    /// </summary>
    [Theory]
    [InlineData(250, 250)]
    [InlineData(249, 0)]
    public void ATierIsStoredOnlyIfThePlayerCanPayIt(int coins, int storedFee)
    {
        using var driver = MenuStart.Home(store: prefs => prefs.SetInt(PrefKeys.Coins, coins));
        var confirmed = false;
        driver.Scene.Root.Attach(FeeCarousel.Build(() => confirmed = true));

        driver.Click("Next");
        driver.Click("PLAY");

        // Choosing a tier only stores its fee. The coins stay the same in both cases, because it
        // is the search that takes them.
        Assert.Equal((storedFee, coins), (driver.Prefs.GetInt(PrefKeys.FeeModeSelected), driver.Prefs.GetInt(PrefKeys.Coins)));
        Assert.Equal((storedFee > 0, storedFee == 0), (confirmed, driver.Shows("NOT ENOUGH")));
    }
}
