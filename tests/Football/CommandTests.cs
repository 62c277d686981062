/*
 * Checks how long the shoot, pass, tackle and run keys take effect, and how possession changes
 * their meaning. Every test starts from Alone, which clears the pitch and gives one side the ball,
 * then presses or holds keys and reads the flags of the match. K asks for a shot with the ball and
 * a tackle without it.
 */
using Homeground.Game.Football.Players;

namespace Homeground.Tests.Football;

public sealed class CommandTests
{
    [Theory]
    [InlineData(Key.K)]
    [InlineData(Key.J)]
    public void ARequestLastsThreeSecondsFromItsFirstPressHoweverOftenItIsMade(Key key)
    {
        using var game = Alone(homeBall: true);
        bool IsPending() => key == Key.K ? game.Match.IsShootPending : game.Match.IsPassPending;

        game.Driver.Press(key);
        game.Driver.Wait(2);
        game.Driver.Press(key);
        // This makes 2.8 seconds since the first press, and the next wait 3.1. Had the second
        // press restarted the count, the request would still be pending then.
        game.Driver.Wait(0.8f);
        Assert.True(IsPending());
        game.Driver.Wait(0.3f);
        Assert.False(IsPending());
    }

    [Fact]
    public void ATackleLocksTheButtonOutFor3Point5SecondsAndAPressMeanwhileStartsNoOther()
    {
        using var game = Alone(homeBall: false);
        game.Driver.Press(Key.K);
        game.Driver.Wait(2);
        game.Driver.Press(Key.K);
        // The checks fall at 3.3 and 3.6 seconds after the first press, on either side of 3.5.
        game.Driver.Wait(1.3f);
        Assert.True(game.Match.JustTackle);
        game.Driver.Wait(0.3f);
        Assert.False(game.Match.JustTackle || game.Match.IsShootPending);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void TheRunButtonPressesOnlyWithoutTheBall(bool homeBall, int pressure)
    {
        using var game = Alone(homeBall);
        game.Driver.Hold(Key.L);
        game.Driver.Tick(2);
        Assert.Equal((true, pressure), (game.Match.IsDribbling, game.Match.PressureLevel));

        game.Driver.Hold(Key.L, isDown: false);
        game.Driver.Tick(2);
        Assert.Equal((false, 0), (game.Match.IsDribbling, game.Match.PressureLevel));
    }

    /// <summary>The human's footballer and the keepers on an empty pitch, with the ball far from them all.</summary>
    private static KickedOffMatch Alone(bool homeBall)
    {
        var game = new KickedOffMatch();
        game.Leave(game.Match.SelectedPlayer!);
        // The kicker counts for his side alone: Send takes possession from him.
        game.Send(game.Match.Team(homeBall)[9], new Vector3(0, 0.3f, 25), default);
        game.Driver.Tick();
        return game;
    }
}
