/*
 * Checks the super powers of both sides: what they cost, what they change on the pitch and how
 * they end. xUnit builds a new instance for each test case, so the constructor brings a fresh
 * quick match to the point where powers can be used, and Dispose closes it. Tests then either call
 * SPowerController directly, which gets at the effects alone, or go through the keys and
 * PowerUIAdjustment, where charges and gems are spent.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Powers;
using Homeground.Playtest.Football;

namespace Homeground.Tests.Football;

public sealed class PowerTests : IDisposable
{
    /// <summary>
    /// The flag has to be stored before the match starts, because the constructor waits for the
    /// Powers button.
    /// </summary>
    private readonly Driver driver = new(FootballGame.QuickMatch(prefs => prefs.SetFlag(PrefKeys.SpowerState, true)));
    private readonly MatchManager match;
    private readonly SPowerController powers;

    public PowerTests()
    {
        match = driver.Get<MatchManager>();
        driver.WaitUntil(() => driver.CanClick("Powers"), bot: new FootballBot(driver, isIdle: true));
        powers = driver.Get<SPowerController>();
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void Any_two_powers_of_the_two_sides_are_undone_whichever_ends_first()
    {
        // The pairs run one after another in the same match, so anything a pair leaves behind can
        // also upset the pairs after it.
        foreach (var (own, theirs, ownEndsFirst) in
            from own in Enum.GetValues<Power>()
            from theirs in Enum.GetValues<Power>()
            from first in new[] { true, false }
            select (own,
                theirs, first))
        {
            powers.AI_PowerActivation(theirs);
            Assert.True(powers.PowerActivation(own));
            // Jammer ends whatever the other side has running, so their current power is expected
            // to be null in that case.
            Assert.Equal(own == Power.Jammer ? null : theirs, powers.AI_currentPoweindex);
            // With this branch taken, ResetPowers runs twice, so ending a power that has already
            // ended must change nothing.
            if (ownEndsFirst)
                powers.ResetPowers();
            powers.AI_ResetPowers();
            powers.ResetPowers();
            Assert.True(PowerBot.IsUndone(match, powers), $"{own} against {theirs}");
        }
    }

    /// <summary>
    /// With no stock stored there are 5 charges, and using one leaves 4. With 0 charges the power
    /// costs 2 gems, so 5 become 3, and a single gem is too few.
    /// </summary>
    [Theory]
    [InlineData(null, 5, 4, 5, true)]
    [InlineData(0, 5, 0, 3, true)]
    [InlineData(0, 1, 0, 1, false)]
    public void A_power_costs_a_charge_or_else_gems_once_a_match(int? stock, int gems, int stockLeft, int gemsLeft, bool fires)
    {
        if (stock is { } charges)
            driver.Prefs.SetInt("JammerQuantity", charges);
        driver.Prefs.SetInt(PrefKeys.Gems, gems);
        driver.Press(Key.P);
        driver.Press(Key.Digit7);
        Assert.Equal(fires, powers.currentPoweindex == Power.Jammer);

        powers.ResetPowers();
        // The second try comes after the first has ended, so what stops it in the first two rows
        // is the limit of one use a match. Stock and gems must show a single payment.
        driver.Get<PowerUIAdjustment>().activatePower(Power.Jammer);
        Assert.Null(powers.currentPoweindex);
        Assert.Equal((stockLeft, gemsLeft), (driver.Prefs.GetInt("JammerQuantity"), driver.Prefs.GetInt(PrefKeys.Gems)));
    }

    [Fact]
    public void A_power_that_is_refused_costs_nothing_and_one_that_runs_ends_with_its_ring()
    {
        match.Ball.JustCollide = true;
        driver.Press(Key.P);
        var panel = driver.Get<PowerUIAdjustment>();
        panel.activatePower(Power.DoubleScore);
        // Asked for while DoubleScore is running and refused, so Wall must keep its 5 charges and
        // not be marked as used.
        panel.activatePower(Power.Wall);
        Assert.Equal((5, false), (panel.Stock(Power.Wall), panel.IsUsed(Power.Wall)));

        // The boost must still hold after 554 ticks and be gone by 558, which pins its length to
        // within four ticks.
        driver.Tick(554);
        Assert.Equal(2, match.HomeScoreBoost);
        driver.Tick(4);
        Assert.Equal(1, match.HomeScoreBoost);
    }

    /// <summary>
    /// At z 8 a ball passes outside the normal goal and at z 4 it goes in, as the two Jammer rows
    /// show. The other rows must turn these results round.
    /// </summary>
    [Theory]
    [InlineData(Power.BigGoal, 1, 8, true)]
    [InlineData(Power.TinyGoal, -1, 4, false)]
    [InlineData(Power.Wall, -1, 4, false)]
    [InlineData(Power.Jammer, 1, 8, false)]
    [InlineData(Power.Jammer, -1, 4, true)]
    public void Goals_and_walls_really_change_what_goes_in(Power power, int end, float z, bool goesIn)
    {
        powers.PowerActivation(power);
        driver.Tick(2);
        match.Ball.PlaceAt(new Vector3(end * 48.8f, 1, z));
        match.Ball.Velocity = new Vector3(end * 40, 0, 0);
        driver.Tick(10);
        Assert.Equal(goesIn, match.IsGoalScored);
    }

    [Fact]
    public void Extra_time_lengthens_the_running_half_and_a_giant_shrinks_where_he_stands()
    {
        var director = driver.Get<GamplayManager>();
        var (left, giant) = (director.MatchTimer, match.HomeTeamPlayers[3]);
        powers.PowerActivation(Power.ExtraTime);
        // Ending the power straight away must not take the 300 seconds back.
        powers.ResetPowers();
        Assert.Equal(left + 300, director.MatchTimer);

        var place = giant.Position;
        match.LastPlayerTouch = giant;
        powers.PowerActivation(Power.Giant);
        Assert.Equal(2.5f, giant.Node.LocalScale.X);
        // The last touch passes to an opponent before the power ends, so the ending cannot rely on
        // it to find the giant.
        match.LastPlayerTouch = match.AwayTeamPlayers[9];
        powers.ResetPowers();
        Assert.Equal(place, giant.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_computer_spends_its_budget_but_fires_only_once_it_is_unlocked(bool isUnlocked)
    {
        driver.Prefs.SetFlag(PrefKeys.PenaltyLockState, isUnlocked);
        var budget = powers.AIPowerHandler_.totoal_Power_to_us;
        match.Ball.PlaceAt(new Vector3(40, 5, 0));
        driver.Tick(2);

        // The budget drops by one in both cases. The lock decides whether a power really starts,
        // not whether the computer spends.
        Assert.Equal(budget - 1, powers.AIPowerHandler_.totoal_Power_to_us);
        Assert.Equal(isUnlocked, powers.AI_currentPoweindex is Power.TinyGoal or Power.Wall);
    }
}
