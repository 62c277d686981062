/*
 * Plays football matches from kick-off to result and checks what the flow around them leaves
 * behind: scores, rewards, stored progress, the clock and the HUD. Some tests let a FootballBot
 * play a whole match on a Driver. The others start from KickedOffMatch and set the timer, ball or
 * score directly to reach a late moment quickly. Progress is read back from the driver's Prefs,
 * which is also where the starting conditions are put before the match begins.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Powers;
using Homeground.Playtest.Football;

namespace Homeground.Tests.Football;

public sealed class MatchFlowTests
{
    [Fact]
    public void TheSameSeedPlaysTheSameWholeMatch()
    {
        // Two full runs with one seed must agree down to the frame count, so any chance that does
        // not come from the seed shows up here.
        Assert.Equal(Play(), Play());

        static (long Frames, int Home, int Away, double Saves) Play()
        {
            using var driver = new Driver(FootballGame.QuickMatch(), seed: 5);
            var (bot, director) = (new FootballBot(driver), driver.Get<GamplayManager>());
            driver.WaitUntil(() => bot.IsFinished, 900, bot);
            return (driver.Run.Clock.Frame, director.HomeScore, director.AwayScore, bot.Tally["saves"]);
        }
    }

    /// <summary>
    /// A win pays 200 coins and takes the mission from 0 to 1 or from 2 to 3. A loss pays nothing
    /// and leaves mission 2 where it was.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 200, 1, 1)]
    [InlineData(2, 1, 2, 200, 1, 3)]
    [InlineData(0, 3, 2, 0, 0, 2)]
    public void TheResultPaysAWinOnceAndMovesTheMissionOn(int home, int away, int mission, int coins, int wins, int nextMission)
    {
        using var game = new KickedOffMatch(prefs => prefs.SetInt(PrefKeys.Dailytask, mission));
        var prefs = game.Driver.Prefs;
        game.PlayOut(home, away);
        game.Driver.Wait(5);

        Assert.Equal((coins, wins), (prefs.GetInt(PrefKeys.Coins), prefs.GetInt(PrefKeys.QuicMatchWin)));
        // TournamentLockState is compared with the number of wins, so it must stay 0 after a loss,
        // whereas DoublesLockState below is set by either result.
        Assert.Equal((nextMission, wins), (prefs.GetInt(PrefKeys.Dailytask), prefs.GetInt(PrefKeys.TournamentLockState)));
        Assert.True(prefs.GetFlag(PrefKeys.DoublesLockState));
        Assert.Equal(home > away, game.Hud.CompletePanelQuickMatch.HomePlayerWin.IsActiveInScene);

        game.Driver.Click("HOME");
        game.Driver.WaitUntil(() => game.Driver.Scene.Number == SceneNumbers.Menu, 2);
    }

    [Fact]
    public void AQuickMatchStaysOneWhenThePenaltyFlagWasLeftOn()
    {
        using var game = new KickedOffMatch(prefs =>
        {
            // This flag belongs to the other kind of match. If it leaked in, the label, the half
            // or the powers button would differ, and the win would be counted under PenaltyWin.
            prefs.SetFlag(PrefKeys.Penalty, true);
            prefs.SetFlag(PrefKeys.SpowerState, true);
        });
        Assert.Equal((1, "Friendly Match"), (game.Director.MatchHalf, game.Hud.labelTexts[HudLabel.MatchKind].Text));
        Assert.True(game.Driver.CanClick("Powers"));

        game.PlayOut(1, 0);
        Assert.Equal((1, 0), (game.Driver.Prefs.GetInt(PrefKeys.QuicMatchWin), game.Driver.Prefs.GetInt(PrefKeys.PenaltyWin)));
    }

    [Fact]
    public void APenaltyMatchCountsItsOwnWinsAndFinishesThePenaltyMission()
    {
        var outcomes = new HashSet<bool>();
        // Seeds are tried in turn until both a win and a loss have come up, so both sides of the
        // conditional values below are checked.
        for (var seed = 1; outcomes.Count < 2; seed++)
        {
            using var driver = new Driver(PenaltyGame.PenaltyMatch(prefs =>
            {
                prefs.SetInt(PrefKeys.Dailytask, 0);
                prefs.SetInt(PrefKeys.PenaltyWin, 1);
                prefs.SetInt(PrefKeys.Level, 2);
            }), seed);
            var (bot, director, prefs) = (new FootballBot(driver), driver.Get<GamplayManager>(), driver.Prefs);
            driver.WaitUntil(() => bot.IsFinished, 300, bot);

            // The second win of a kind brings a level-up, which at level 2 pays 1000 coins as it comes, and only then.
            var won = bot.HasWon;
            Assert.Equal("Penalty Match", driver.Get<UiHander>().labelTexts[HudLabel.MatchKind].Text);
            Assert.Equal((0, 0, won), (director.HomeScore, director.AwayScore, driver.Shows("LEVEL UP!")));
            // A win gives 200 coins for the match plus 1000 for the level, hence 1200. The mission
            // goes from 0 to 2 whether the shoot-out is won or lost, and the quick match count
            // stays untouched.
            Assert.Equal(
                (won ? 1200 : 0, won ? 2 : 1, 0, 2),
                (prefs.GetInt(PrefKeys.Coins), prefs.GetInt(PrefKeys.PenaltyWin), prefs.GetInt(PrefKeys.QuicMatchWin), prefs.GetInt(PrefKeys.Dailytask)));
            outcomes.Add(won);
        }
    }

    [Fact]
    public void AHalfRunsOnPastItsTimeUntilTheBallIsInMidfield()
    {
        using var game = new KickedOffMatch(prefs => prefs.SetInt(PrefKeys.Halftime, 2));
        game.Leave();
        game.Ball.PlaceAt(new Vector3(26, 0.3f, 0));
        game.Director.MatchTimer = 17;
        game.Driver.Wait(3);
        // A second of play takes roughly 28 to 35 off the timer, so 17 is gone within the first
        // second. The clock then stands at 90:04 while the ball is kept out of midfield.
        Assert.Equal((true, "90:04"), (game.Match.PlayingMatch, game.Hud.labelTexts[HudLabel.Clock].Text));

        // Moving the ball from x 26 to 24 crosses into midfield, and the overdue half must then
        // end almost at once.
        game.Ball.PlaceAt(new Vector3(24, 0.3f, 0));
        game.Driver.WaitUntil(() => game.Match.GoToBanch, 0.3f);
    }

    [Fact]
    public void ExtraTimeFiredInStoppageGivesFiveMoreMinutesToThatHalfAlone()
    {
        using var game = new KickedOffMatch(prefs => prefs.SetFlag(PrefKeys.SpowerState, true));
        game.Leave();
        game.Ball.PlaceAt(new Vector3(30, 0.3f, 0));
        game.Director.MatchTimer = -500;
        game.Driver.Wait(0.5f);
        game.Driver.Get<SPowerController>().PowerActivation(Power.ExtraTime);
        // Midfield is where an overdue half ends, so from here on the added time alone keeps play
        // going.
        game.Ball.PlaceAt(MatchManager.CentreSpot);

        // 300 game seconds take 43 ticks of the clock: the half runs on, and the clock goes on from where it stood.
        game.Driver.Wait(9);
        Assert.True(game.Match.PlayingMatch);
        Assert.InRange(int.Parse(game.Hud.labelTexts[HudLabel.Clock].Text[..2]), 48, 49);
        game.Driver.WaitUntil(() => game.Match.GoToBanch, 2);

        game.Driver.Click("SECOND HALF");
        // 2700 is 45 minutes of 60 seconds. The extra 300 must not be carried into the length of
        // the second half.
        Assert.Equal((2700, 2700), (game.Director.halfTime, game.Director.MatchTimer));
    }

    [Fact]
    public void PauseHoldsEverythingAndResumeGoesOn()
    {
        using var game = new KickedOffMatch();
        game.Driver.Press(Key.Escape);
        game.Driver.Wait(1);
        // Read a second into the pause and compared again five seconds later, without tolerance,
        // so even a slight drift of the ball or timer fails.
        var (clock, ball) = (game.Director.MatchTimer, game.Ball.Position);
        game.Driver.Wait(5);
        Assert.Equal((clock, ball), (game.Director.MatchTimer, game.Ball.Position));
        Assert.False(game.Driver.CanClick("SHOOT") || game.Director.AudioSources[MatchSound.Crowd].IsPlaying);

        game.Driver.Press(Key.Escape);
        game.Driver.Wait(1);
        // The timer counts down, so the earlier value is the larger. The range fits a single
        // second of play: the time spent paused is not caught up on resuming.
        Assert.InRange(clock - game.Director.MatchTimer, 28, 35);
        Assert.True(game.Director.AudioSources[MatchSound.Crowd].IsPlaying);
    }

    [Fact]
    public void TheTacticsBoardMovesTheHomeTeamUpForTheSecondHalf()
    {
        using var game = new KickedOffMatch();
        var before = game.Home[2].DefensePosition.Position.X;
        game.EndHalf();
        game.Driver.Click("TACTICS");
        var slider = game.Driver.Find("Push up")!.Box.ScreenCentre;
        game.Driver.Drag(slider, slider + new Vector2(200, 0));
        game.Driver.Click("DONE");
        game.Driver.Click("SECOND HALF");

        // The slider changes the defensive positions, and these must still be in force after the
        // restart. The panel check then makes sure that the tactics board and the interval screen
        // have gone.
        Assert.True(game.Home[2].DefensePosition.Position.X > before + 4);
        Assert.Equal([HudPanel.Scoreboard], game.Hud.activePanels);
    }

    [Fact]
    public void ARematchIsAnsweredOnceAndEitherWay()
    {
        var answers = new HashSet<bool>();
        // The reply depends on the seed, so seeds are tried until the opponent has both accepted
        // and refused.
        for (var seed = 1; answers.Count < 2; seed++)
        {
            using var game = new KickedOffMatch(seed: seed);
            game.PlayOut(0, 1);
            var hud = game.Hud;
            game.Driver.Click("REMATCH");
            game.Driver.WaitUntil(() => hud.ReplyObj.Active, 4);
            var accepts = game.Driver.Shows("Let's play");
            game.Driver.Wait(3);

            // Accepting tears down the old HUD as the new match loads. Refusing keeps it, but the
            // button stays out of use and the apology has gone by now.
            Assert.Equal(accepts, hud.IsDestroyed);
            Assert.False(game.Driver.CanClick("REMATCH") || game.Driver.Shows("Sorry"));
            answers.Add(accepts);
        }
    }
}
