/*
 * Checks penalty shoot-outs, from the rule that ends them to single kicks and the lesson in
 * diving. Most tests begin with AtTheFirstKick, which returns a driver waiting for the home side's
 * first shot, and the caller must dispose of it. From there they press keys or drag the mouse and
 * watch the ball, the clock scale and PenaltyRound. Both sides shoot at the goal at negative x.
 */
using Homeground.Content.Art.Crowds;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Penalties;
using Homeground.Playtest.Football;
using Homeground.Playtest.Verbs;

namespace Homeground.Tests.Football;

public sealed class ShootOutTests
{
    /// <summary>
    /// Home kicks first and each side has five kicks. After 5 kicks at 3-0 the away side has three
    /// left and can still draw level; after 6 it has two and cannot. After 10 it is over even at
    /// 4-4.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0, false)]
    [InlineData(6, 3, 0, true)]
    [InlineData(7, 1, 3, true)]
    [InlineData(8, 3, 4, false)]
    [InlineData(9, 4, 4, false)]
    [InlineData(10, 4, 4, true)]
    public void It_ends_when_a_side_cannot_draw_level_or_the_kicks_run_out(int taken, int home, int away, bool isOver) =>
        Assert.Equal(isOver, ShootOut.IsOver(taken, home, away));

    [Fact]
    public void Whole_shoot_outs_end_with_scores_that_fit_their_markers() =>
        Assert.Equal(0, Soak.Run(new PenaltyGame(), 2, seed: 1).Errors);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_aim_held_at_the_button_is_struck_just_inside_the_post(bool usesMouse)
    {
        using var driver = AtTheFirstKick(out var match);
        if (usesMouse)
        {
            var stick = match.joystick.Box.ScreenCentre;
            driver.Drag(stick, stick + new Vector2(200, 0));
            driver.Click("KICK");
        }
        else
        {
            driver.Hold(Key.D);
            driver.Wait(0.3f);
            // Pressed while D is still down, because the aim held at that moment is the one that
            // counts.
            driver.Press(Key.Space);
            driver.Hold(Key.D, false);
        }

        driver.WaitUntil(() => match.Ball.Velocity.Length() > 20);
        var (from, velocity) = (match.Ball.Position, match.Ball.Velocity);
        // Follows the straight line of the shot to x -50. From x -40 and z 1 with a velocity of
        // -25 in x and 8 in z, it gives 1 + 8 * -10 / -25 = 4.2.
        Assert.InRange(from.Z + velocity.Z * (-50 - from.X) / velocity.X, 4.2f, 4.7f);
    }

    [Fact]
    public void The_run_up_brings_the_strike_to_when_the_keeper_dives()
    {
        using var driver = AtTheFirstKick(out var match);
        var began = driver.Run.Clock.Time;
        driver.Press(Key.K);
        driver.WaitUntil(() => match.Ball.Velocity.Length() > 20);
        Assert.InRange(driver.Run.Clock.Time - began, 1, 1.2);
    }

    [Fact]
    public void The_crowds_line_up_show_is_over_before_the_first_kick()
    {
        using var driver = AtTheFirstKick(out _);
        Assert.False(driver.Run.Scenes.All<WavingFlags>().Single().Node.IsActiveInScene);
    }

    [Fact]
    public void A_miss_starts_no_restart_and_a_ball_that_goes_in_afterwards_counts_for_nobody()
    {
        using var driver = AtTheFirstKick(out var match);
        driver.Press(Key.K);
        driver.WaitUntil(() => match.Ball.Velocity.Length() > 20);
        // Turns the struck ball well wide of the goal, so the kick is a sure miss.
        match.Ball.Velocity = new Vector3(-25, 0, 30);
        // Waiting for either outcome lets a wrongly started restart fail on the next line rather
        // than as a timeout.
        driver.WaitUntil(() => match.PenaltyRound == 1 || match.IsBallExit);
        Assert.False(match.IsBallExit);

        // The round has already been counted, so this late ball must change neither the score nor
        // the marker.
        match.Ball.PlaceAt(new Vector3(-49, 1, 4));
        match.Ball.Velocity = new Vector3(-20, 0, 0);
        driver.Wait(1);

        var director = driver.Get<GamplayManager>();
        Assert.Equal((0, 0), (director.HomePenaltyScore, director.AwayPenaltyScore));
        Assert.Equal(ShootOut.Missed, driver.Get<UiHander>().images[HudImage.FirstKickMarker].Tint);
    }

    [Fact]
    public void The_dive_lesson_freezes_before_the_ball_is_in_and_only_a_swipe_to_the_right_ends_it()
    {
        using var driver = AtTheFirstKick(out var match, isFirstEver: true);
        driver.Press(Key.K);
        driver.WaitUntil(() => driver.Run.Clock.Scale == 0);
        Assert.True(match.Ball.Position.X > -45);

        var middle = driver.Run.Display.Size / 2;
        // One swipe goes the wrong way and the other is exactly 50 long, which is still too short.
        // The 51 further down is enough.
        foreach (var swipe in new[] { -200, 50 })
            driver.Drag(middle, middle + new Vector2(swipe, 0));
        // Opening and closing the pause must not set the clock going again while the lesson is
        // frozen.
        driver.Press(Key.Escape);
        driver.Press(Key.Escape);
        Assert.Equal(0, driver.Run.Clock.Scale);

        driver.Drag(middle, middle + new Vector2(51, 0));
        driver.WaitUntil(() => match.PenaltyRound == 2);
        Assert.True(driver.Prefs.GetFlag(PrefKeys.PenlatyToturial));
        Assert.Equal(0, driver.Get<GamplayManager>().AwayPenaltyScore);
    }

    private static Driver AtTheFirstKick(out MatchManager match, bool isFirstEver = false)
    {
        var driver = new Driver(PenaltyGame.PenaltyMatch(prefs => prefs.SetFlag(PrefKeys.PenlatyToturial, !isFirstEver)));
        // A lambda cannot capture an out parameter, so the wait below uses a local copy.
        var started = match = driver.Get<MatchManager>();
        driver.WaitUntil(() => started.PenaltyAuthorization);
        driver.Tick(2);
        return driver;
    }
}
