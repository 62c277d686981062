/*
 * Checks the rules of a match: scoring, serve order, serve clocks, pauses, decided balls and the
 * computer's skill. Most tests start at the human's first serve through Begin, then let a
 * TennisBot play or use AwaitRally and Award to reach a given score quickly. Scoring.Judge and
 * Skill are called directly, without a running match.
 */
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Players;
using Homeground.Playtest.Services;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

public sealed class MatchRulesTests : MatchFixture
{
    /// <summary>
    /// At 4-4 one more point cannot win, so the score is tied; at 4-5 it can, for the opponent.
    /// Five points to three wins, and 5-7 loses by two. In sudden death a lead of one is enough, as
    /// 8-7 shows, and it has standings of its own.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, Standing.Open)]
    [InlineData(4, 0, false, Standing.MatchPoint)]
    [InlineData(4, 4, false, Standing.Tied)]
    [InlineData(4, 5, false, Standing.MatchPoint)]
    [InlineData(5, 3, false, Standing.Won)]
    [InlineData(5, 7, false, Standing.Lost)]
    [InlineData(8, 7, true, Standing.WonInSuddenDeath)]
    [InlineData(7, 8, true, Standing.LostInSuddenDeath)]
    public void AMatchNeedsFivePointsAndALeadOfTwo(int ours, int theirs, bool suddenDeath, Standing expected) =>
        Assert.Equal(expected, Scoring.Judge(ours, theirs, 5, suddenDeath));

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AMatchIsPlayedToItsResultWithOnePointARally(bool isDouble, bool swipes)
    {
        Begin(isDouble, prefs => prefs.SetFlag(PrefKeys.ControlsType, swipes));
        var bot = new TennisBot(Driver) { Checks = true, Pauses = true };
        Driver.WaitUntil(() => bot.IsFinished, 1200, bot);

        // A match decided mostly by serves would prove little about play, so there must be more
        // than four strokes to a serve.
        Assert.True(bot.Tally.Ratio("strokes", "serves") > 4, "The rallies were too short.");
        Assert.True(Driver.Shows(bot.HasWon ? "YOU WIN!" : "YOU LOSE"));
        Assert.Equal(bot.HasWon, MatchInfo.instance!.won);
        Assert.Equal($"{Match.playerPoints} - {Match.opponentPoints}", MatchInfo.instance.scoreText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScoreIsUpWhileTheFirstServeIsStillOwed(bool isDouble)
    {
        Begin(isDouble);
        Driver.Wait(1);

        Assert.True(Match.player.showBar);
        // Each side has a set of score labels, in which index 0 serves singles and index 1
        // doubles.
        Assert.Equal([true, true], new[] { Match._uihandler.scoreplayertext, Match._uihandler.scoreopponenttext }
            .Select(labels => labels[isDouble ? 1 : 0].IsShown));
    }

    [Fact]
    public void DoublesServesGoRoundAllFourEvenIfTheTutorialIsPending()
    {
        Begin(isDouble: true, prefs => prefs.SetFlag(PrefKeys.IsTutorial, true));
        // The serve alternates between the sides and comes back to the human after all four have
        // served.
        foreach (var server in new Competitor?[] { Match.player, Match.Compainion, Match.opponent2, Match.opponent, Match.player })
        {
            AwaitRally();
            // The "ballup" trigger marks whoever is serving. Single also fails the test if nobody,
            // or more than one competitor, has it.
            Assert.Same(server, Match.Competitors.Single(competitor => competitor.anim.State.Trigger == "ballup"));
            Driver.WaitUntil(() => Match.resetting, 120);
            // Both scores go back to zero after each rally, so none builds up over the five
            // serves.
            Match.playerPoints = Match.opponentPoints = 0;
        }
    }

    [Fact]
    public void SevenAllIsSuddenDeath()
    {
        Begin();
        // Award sets 6-7 and then wins the human a point, so 7-7 comes about through the game's
        // own scoring.
        Award(toHuman: true, 7, 7);
        Driver.WaitUntil(() => Driver.Shows("Sudden Death"));
        Award(toHuman: false, 7, 8);
        Driver.WaitUntil(() => Driver.Shows("DEFEAT"));
        Driver.Wait(0.5f);
        Assert.Equal("8", Match._uihandler.scoreopponenttext[0].Text);
        Driver.WaitUntil(() => Driver.Shows("YOU LOSE"));
    }

    [Fact]
    public void TheServeClockForfeitsThePointButStandsStillInAPause()
    {
        Begin();
        Driver.Press(Key.Escape);
        Driver.Wait(30);
        Driver.Press(Key.Escape);
        // The 30 seconds of pause must not count. After the resume the point is still safe at 15.5
        // seconds and gone at 16.5.
        Driver.Wait(15.5f);
        Assert.Equal(0, Match.opponentPoints);

        Driver.Wait(1);
        Assert.Equal(1, Match.opponentPoints);
        Assert.False(Driver.CanClick("SERVE"));
        Assert.True(Driver.CanClick("Camera"));
    }

    [Fact]
    public void TheTimedServeClockTakesOnePointOnceItIsStarted()
    {
        Begin();
        var clock = Driver.Get<ServeFillWait>();
        // The match is switched off and its clock started by hand, so that the point lost can be
        // put down to this clock.
        Match.Enabled = false;
        // The fill starts nearly empty: it must last beyond 0.3 seconds but run out within the
        // next one.
        clock.FillIamge.Fill = 0.0505f;
        clock.Start(clock.startFilServeImage());
        Driver.Wait(0.3f);
        Assert.Equal(0, Match.opponentPoints);

        Driver.Wait(1);
        Assert.Equal(1, Match.opponentPoints);
        Assert.False(Driver.CanClick("SERVE"));
    }

    [Fact]
    public void PausesChangeNothingInARally()
    {
        // With int.MaxValue the pause condition is never met in a rally, which gives the
        // undisturbed path. Both paths must have the same length and exactly equal positions.
        Assert.Equal(Flight(pauseEvery: int.MaxValue), Flight(pauseEvery: 7));

        List<Vector3> Flight(int pauseEvery)
        {
            Begin();
            var (ball, path) = (AwaitRally(), new List<Vector3>());
            while (ball.IsLive)
            {
                // With 7, a pause comes before the 7th, 14th and later positions. At 6 positions
                // it lasts 2 ticks, at 13 it lasts 60, so short and long pauses take turns.
                if (path.Count % pauseEvery == pauseEvery - 1)
                {
                    Driver.Tap(Key.Escape);
                    Driver.Tick(path.Count % 2 == 0 ? 2 : 60);
                    // Enter ends the pause and stays down through the tick that is recorded, so
                    // the path gains one position for each tick of play.
                    Driver.Hold(Key.Enter);
                }

                Driver.Tick();
                Driver.Hold(Key.Enter, isDown: false);
                path.Add(ball.Node.Position);
            }

            return path;
        }
    }

    [Fact]
    public void AResumeCallsOffThePausesBannersHoweverSoonItComes()
    {
        Begin();
        foreach (var ticksPaused in new[] { 1, 2, 40 })
        {
            Driver.Tap(Key.Escape);
            Driver.Tick(ticksPaused);
            Driver.Tap(Key.Escape);
            Driver.Tick(60);
            Assert.Empty(BannerAudit.Showing(Driver.Run));
            Assert.Equal(1, Driver.Run.Clock.Scale);
        }

        // A pause left standing does bring up banners, which gives the empty results above their
        // meaning.
        Driver.Tap(Key.Escape);
        Driver.Tick(40);
        Assert.NotEmpty(BannerAudit.Showing(Driver.Run));
    }

    [Fact]
    public void AServeMadeTheMomentItIsOfferedSurvivesTheClearingOfTheLastBall()
    {
        Begin();
        var first = AwaitRally();
        Driver.WaitUntil(() => Match.player.showBar);
        Driver.Press(Key.Space);
        // Confirms the case under test: the new serve was made while the last rally was still
        // being cleared.
        Assert.True(Match.resetting);

        Driver.Wait(0.5f);
        Assert.True(first.IsDestroyed);
        Assert.True(Match.ballScript!.IsLive);
    }

    [Fact]
    public void ADecidedBallIsNotStruckAndPassesNoTurn()
    {
        Begin(isDouble: true);
        var ball = AwaitRally();
        // A serve call during a rally must not replace the ball in play.
        Match.ClickServeCall();
        Assert.Same(ball, Match.ballScript);

        var bot = new TennisBot(Driver) { LatestAnswer = 2 };
        Driver.WaitUntil(() => Match.player.anim.State.Trigger is "Hit right" or "Hit Left", 120, bot);
        // The ball is decided after the human's swing has begun but before contact. The stroke
        // must then neither mark the ball as hit nor hand the turn to the partner.
        Match.ballScript!.inactive = true;
        Driver.Wait(1);
        Assert.False(Match.ballScript.playerHit);
        Assert.True(Match.player.isActive);
        Assert.False(Match.player.CanArm);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 7)]
    [InlineData(40, 16)]
    public void TheComputerMissesLessAndVariesMoreAtHigherLevels(int level, int specialsInTwenty)
    {
        const int Draws = 20000;
        var dice = new Dice(1);
        // The chance of a miss is one in level + 7, but never less than one in 14: 1/7 at level 0,
        // 1/9 at level 2 and 1/14 at level 40.
        Assert.Equal(1.0 / Math.Min(level + 7, 14), Share(() => Skill.Misses(level, shotCount: 4, dice)), 0.01);
        Assert.Equal(specialsInTwenty / 20.0, Share(() => Skill.ChooseStroke(level, dice) != Stroke.Slice), 0.02);
        // On the first shot the computer misses only from level 3 up, so levels 0 and 2 must show
        // no miss in all the draws.
        Assert.Equal(level >= 3, Share(() => Skill.Misses(level, shotCount: 1, dice)) > 0);

        static double Share(Func<bool> happens) => Enumerable.Range(0, Draws).Count(_ => happens()) / (double)Draws;
    }
}
