/*
 * Plays table tennis through the playtest driver and checks what the arena shows: rackets, kits,
 * players, crowd. Each test launches a driver of its own with the preferences it needs and
 * disposes of it at the end. The two checks that span whole matches hang a sampler on the driver's
 * Ticked event and let a TennisBot play to the finish, so their assertions judge everything
 * gathered on the way.
 */
using Homeground.Content.Art.People;
using Homeground.Content.Art.TableTennis;
using Homeground.Game.TableTennis.Crowd;
using Homeground.Game.TableTennis.Match;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

public sealed class ArenaTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDrawnRacketIsOnTheBallAtServesAndStrokes(bool isDouble)
    {
        // Gaps run from the racket's centre to the ball's centre, so the ball's radius is part of
        // the reach.
        const float Touching = 0.34f + Court.BallRadius;
        var gaps = new List<float>();
        // One match is played per seed until 150 contacts are in. The last match is added whole,
        // so the allowance is taken from the real count: 150 gaps would allow 7 misses.
        for (var seed = 0; gaps.Count < 150; seed++)
            gaps.AddRange(GapsAtContact(isDouble, seed));

        // The rules let the computer return a few short balls from beyond any lunge.
        Assert.InRange(gaps.Count(gap => gap > Touching), 0, gaps.Count / 20);
    }

    [Fact]
    public void EachDoublesPairHasAKitOfItsOwnBeforeAnyLooksAreSaved()
    {
        using var driver = new Driver(TennisStart.Launch(isDouble: true, prefs => prefs.SetInt(PrefKeys.OpponentChracterIndex2, 3)));
        // GroupBy keeps the order of first appearance, so the expected value demands exactly two
        // shirt colours, the human pair's first, with none shared across the net.
        var kits = driver.Get<GameManager>().Competitors.GroupBy(player => player.Node.GetBelow<Figure>().Colors[(int)Slot.Shirt]);
        Assert.Equal([[true, true], [false, false]], kits.Select(kit => kit.Select(player => player.IsOnHumanSide).ToArray()));
    }

    [Fact]
    public void DoublesPartnersStepAroundEachOther()
    {
        const float BodyDepth = 1;
        using var driver = new Driver(TennisStart.Launch(isDouble: true));
        var (match, bot, nearest) = (driver.Get<GameManager>(), new TennisBot(driver), float.MaxValue);
        // The smaller gap of the two pairs is kept from each tick, so a single brief overlap
        // anywhere in the match fails the test.
        driver.Ticked += () =>
            nearest = Math.Min(nearest, Math.Min(Gap(match.player, match.Compainion!), Gap(match.opponent!, match.opponent2!)));
        driver.WaitUntil(() => bot.IsFinished, 900, bot);
        Assert.True(nearest > BodyDepth, $"{nearest}");

        static float Gap(Component one, Component other) => Vector3.Distance(Hips(one), Hips(other));

        static Vector3 Hips(Component player) => player.Node.GetBelow<Figure>().Locate((int)Bone.Hips, Humanoid.Joint(Bone.Hips));
    }

    /// <summary>
    /// The clip names stand in sorted order because the test sorts what it finds. Each of the three
    /// must be seen on some visitor, and no other clip on anyone.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Clap", "Leap", "Wave" })]
    [InlineData(false, new[] { "Hands on head", "Head in hands", "Shrug" })]
    public void TheVisitorsTakeTheHumansSide(bool wonPoint, string[] reactions)
    {
        using var driver = new Driver(TennisStart.Launch());
        driver.Wait(5);
        var match = driver.StartMatch();
        (wonPoint ? match.WinPoint : (Action)match.LosePoint)();
        driver.Wait(1.8f);
        Assert.Equal(reactions, driver.Run.Scenes.All<Visitor>().Select(visitor => visitor.anim.ClipName).Distinct().Order());
    }

    /// <summary>
    /// After 500 wins both bounds are 34, so the count must be exact; with none it may vary.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 24)]
    [InlineData(500, 34, 34)]
    public void TheStandsFillAsASeriesGoesOn(int matchesWon, int fewest, int most)
    {
        using var driver = new Driver(TennisStart.Launch(store: prefs => prefs.SetInt(PrefKeys.TournamentMatchNumber, matchesWon)));
        driver.Tick(5);
        Assert.InRange(driver.Run.Scenes.All<Visitor>().Count(), fewest, most);
    }

    /// <summary>How far the racket is from the ball at each contact of one match.</summary>
    private static List<float> GapsAtContact(bool isDouble, int seed)
    {
        using var driver = new Driver(TennisStart.Launch(isDouble, prefs => prefs.SetInt(PrefKeys.Level, 12)), seed);
        var gaps = new List<float>();
        foreach (var competitor in driver.Get<GameManager>().Competitors)
        {
            // The arm is steered after the clip's event, so the gap is measured at the end of that tick.
            var isAtContact = false;
            foreach (var contact in new[] { "AnimHit", "CallHitanim", "CallServeHitFroomAnim" })
                competitor.anim.On(contact, () => isAtContact = true);
            driver.Ticked += () =>
            {
                // A swing counts only if a live ball was last struck by this competitor's side, so
                // a miss adds no gap.
                if (isAtContact && competitor.LiveBall is { } ball && ball.playerHit == competitor.IsOnHumanSide)
                {
                    var racket = competitor.Node.GetBelow<Figure>().Locate((int)Bone.RightHand, Accessories.RacketCentre);
                    gaps.Add(Vector3.Distance(racket, ball.Node.Position));
                }

                // Cleared even when nothing was measured, or a missed swing would be measured on a
                // later tick.
                isAtContact = false;
            };
        }

        var bot = new TennisBot(driver);
        driver.WaitUntil(() => bot.IsFinished, 1800, bot);
        return gaps;
    }
}
