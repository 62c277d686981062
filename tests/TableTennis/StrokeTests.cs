/*
 * Checks how strokes are chosen, how fast they send the ball and what a match does around them.
 * Most tests call Begin, then AwaitRally for a live ball, and read the result from the Match or
 * from the ball's Struck event; both helpers come from MatchFixture. The swipe and circle tests
 * need no match and call the recognisers directly. Handlers must be attached before the stroke
 * they are to record, so the order of waiting, subscribing and pressing matters.
 */
using Homeground.Content.Art.People;
using Homeground.Content.Scenes.TableTennis.Screens;
using Homeground.Game.TableTennis.Match.Controls;
using Homeground.Playtest.TableTennis;

namespace Homeground.Tests.TableTennis;

public sealed class StrokeTests : MatchFixture
{
    /// <summary>
    /// U and O keep K's speed of 16 and add about 1.33 sideways, to opposite sides. Pressing L
    /// twice gives 24 instead of 20.
    /// </summary>
    [Theory]
    [InlineData(16, 0, Key.K)]
    [InlineData(20, 0, Key.L)]
    [InlineData(24, 0, Key.L, Key.L)]
    [InlineData(14, 0, Key.I)]
    [InlineData(16, 80 / 60f, Key.U)]
    [InlineData(16, -80 / 60f, Key.O)]
    public void EachKeySendsTheBallWithItsSpeedAndSpin(float speed, float spin, params Key[] keys)
    {
        Begin();
        var ball = AwaitRally();
        Driver.WaitUntil(() => Match.player.CanArm);
        Vector3? velocity = null;
        Driver.Tick(2);
        // The handler goes on before the keys are pressed, and the wait ends at the first strike
        // it records.
        ball.Struck += _ => velocity = ball.rb.Velocity;
        Array.ForEach(keys, Driver.Press);
        Driver.WaitUntil(() => velocity is not null, 2);

        // Taking the sideways part off first leaves the plain stroke speed: for U, the velocity
        // less 1.33 along X must have a length of 16.
        Assert.Equal(speed, (velocity!.Value - Vector3.UnitX * spin).Length(), 0.001f);
    }

    /// <summary>
    /// After a human serve the computer returns at 14.8 + 1.3 = 16.1, the human replies at 16 and
    /// the computer plays on at 14.8. After a computer serve the human's return is 17 and the next
    /// human stroke drops to 16.
    /// </summary>
    [Theory]
    [InlineData(true, 14.8f + 1.3f, 16, 14.8f)]
    [InlineData(false, 16 + 1, 14.8f, 16)]
    public void TheReturnOfAServeIsTheOnlyStrokeWithItsBoost(bool humanServes, float returnOfServe, float reply, float nextStroke)
    {
        float[] speeds = [returnOfServe, reply, nextStroke];
        Begin(store: prefs => prefs.SetInt(PrefKeys.Level, 0));
        // The computer serves the third point. The first two are the human's serves, returned and then left alone.
        for (var point = 0; !humanServes && point < 2; point++)
        {
            var served = AwaitRally();
            Driver.WaitUntil(() => !served.IsLive);
        }

        var (ball, struck) = (AwaitRally(), new List<float>());
        // Strikes that carry no stroke are skipped, so the list lines up with the return, the
        // reply and the stroke after it.
        ball.Struck += stroke =>
        {
            if (stroke is not null)
                struck.Add(ball.rb.Velocity.Length());
        };
        // The loop also ends when the ball dies or after 1200 ticks. The list is then too short
        // and the comparison below fails instead of hanging.
        for (var ticks = 0; ticks < 1200 && struck.Count < speeds.Length && ball.IsLive; ticks++)
        {
            // K is tapped only while no stroke is armed, which keeps each human stroke at K's
            // plain speed of 16.
            if (Match.player is { CanArm: true, Armed: null })
                Driver.Tap(Key.K);
            Driver.Tick();
        }

        Assert.Equal(speeds, struck, (expected, actual) => MathF.Abs(expected - actual) < 0.001f);
    }

    /// <summary>
    /// An upward swipe counts as vertical only when y exceeds the sideways travel, so (-200, 200)
    /// is still LEFT. A downward one goes by the sign of x, and no movement gives LEFT. Over 0.25
    /// seconds, 249 is 996 per second and a LIFT, 250 to 1250 is 1000 to 5000 and a SLICE, and 1251
    /// is FAST.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "LEFT")]
    [InlineData(5, -300, "RIGHT")]
    [InlineData(-200, 200, "LEFT")]
    [InlineData(0, 249, "LIFT")]
    [InlineData(0, 250, "SLICE")]
    [InlineData(0, 1250, "SLICE")]
    [InlineData(0, 1251, "FAST")]
    public void ASwipeChoosesByDirectionAndThenBySpeed(float x, float y, string caption) =>
        Assert.Equal(caption, StrokeStyle.Of(new Swipe(new Vector2(x, y), Seconds: 0.25f).Stroke).Caption);

    [Theory]
    [InlineData(10, -0.5f, true, true)]
    [InlineData(10, 0.5f, true, false)]
    [InlineData(9, -0.5f, false, true)]
    [InlineData(20, 0, false, false)]
    public void ACircleIsTenPointsThatKeepTurningOneWay(int points, float turn, bool isCircular, bool isClockwise)
    {
        // A turn of zero draws a zigzag, whose bends alternate, so even 20 points make no circle.
        // Other values step round a unit circle, where a negative angle runs clockwise with y
        // pointing up.
        Vector2[] path = [.. Enumerable.Range(0, points)
            .Select(i => turn == 0 ? new Vector2(i, i % 2) : new Vector2(MathF.Cos(i * turn), MathF.Sin(i * turn)))];
        Assert.Equal((isCircular, isClockwise), (SwipeInputs.IsCircularMotion(path), SwipeInputs.IsClockwise(path)));
    }

    [Fact]
    public void ChangingTheControlsWhileAServeIsOwedLeavesAWayToServe()
    {
        Begin(store: prefs => prefs.SetFlag(PrefKeys.ControlsType, true));
        Assert.False(Driver.CanClick("SERVE"));
        Driver.Press(Key.Escape);
        // This drag happens while the match is paused in swipe mode, so it must not serve.
        Driver.Drag(new Vector2(100, 300), new Vector2(100, 500));
        Assert.Null(Match.ballScript);

        Driver.Click("BUTTONS");
        Driver.Click("RESUME");
        Driver.Click("SERVE");
        Assert.NotNull(Match.ballScript);
        Assert.True(Driver.CanClick("SLICE"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRacketIsAtTheBallWhenItIsStruck(bool isDouble)
    {
        const float BladeAndBall = 0.55f;
        Begin(isDouble, prefs => prefs.SetInt(PrefKeys.Level, 8));
        var (bot, gaps) = (new TennisBot(Driver), new List<float>());
        while (gaps.Count < 150 && !Match.isstopGame)
        {
            // Waiting for a different ball attaches the handler once per ball; attaching it again
            // to the same one would count its strikes twice.
            var last = Match.ballScript;
            Driver.WaitUntil(() => Match.ballScript != last || Match.isstopGame, 120, bot);
            var ball = Match.ballScript!;
            // The nearest competitor's racket is measured, so the handler need not know who
            // struck.
            ball.Struck += _ => gaps.Add(Match.Competitors.Min(competitor => Vector3.Distance(
                ball.Node.Position, competitor.Node.GetBelow<Figure>().Locate((int)Bone.RightHand, Accessories.RacketCentre))));
        }

        Assert.True(gaps.Count(gap => gap < BladeAndBall) >= 0.9 * gaps.Count, string.Join(' ', gaps.Order().Select(gap => $"{gap:F1}")));
    }

    [Fact]
    public void TheCameraModeIsKeptButCannotChangeWhileTheServeIsZoomed()
    {
        Begin();
        AwaitRally();
        // The serve bar is up here, so C must be ignored. The same key works after the next
        // AwaitRally.
        Driver.WaitUntil(() => Match.player.showBar);
        Driver.Press(Key.C);
        Assert.False(Match.cameraMovement.isFPSCam);

        AwaitRally();
        Driver.Press(Key.C);
        Assert.True(Driver.Prefs.GetFlag(PrefKeys.Fpscam));
        Assert.True(Match.player.Rackket2.Active);
        Assert.Equal(2, Camera.Main!.Near);
    }

    /// <summary>
    /// The goal is the stored value plus 3: 0 gives 3 and is then stored as 1, while 5 gives 8 and
    /// stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(5, 8, 5)]
    public void TheBonusRoundPaysOnceAndRaisesItsGoalUpToALimit(int stored, int goal, int storedAfter)
    {
        Begin(new Launch { Scene = "bonus", Prepare = run => run.Prefs.SetInt(PrefKeys.BonusMax, stored) });
        // The round is kept in a local because its figures are read after the scene has changed to
        // the splash.
        var round = Match.Bonus!;
        Driver.WaitUntil(() => Driver.Scene.Number == SceneNumbers.Splash, 120, BonusLeg.Collector(Driver));

        Assert.Equal(goal, round.Goal);
        Assert.InRange(round.bonusDiamonds, 3, goal);
        Assert.Equal((round.bonusDiamonds, storedAfter), (Driver.Prefs.GetInt(PrefKeys.Diamonds), Driver.Prefs.GetInt(PrefKeys.BonusMax)));
    }

    [Fact]
    public void AFireBallWinsExactlyOnePoint()
    {
        Begin();
        var ball = AwaitRally();
        Driver.WaitUntil(() => !Match.isServing);
        // Calling ComboDone directly spares the test from earning the combo. The wait that follows
        // gives a second point time to show up.
        Match.player.ComboDone(ball);
        Driver.Wait(4);
        Assert.Equal((1, 0), (Match.playerPoints, Match.opponentPoints));
    }
}
