using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;

namespace Homeground.Game.Football.Powers;

public sealed partial class SPowerController
{
    public const float RaisedWallScale = 5;
    public const float RestingWallScale = 0.6f;

    private const int FireballSkin = 11;
    private const float GiantSize = 2.5f;
    private const int ExtraGameSeconds = 300;

    /// <summary>What the human's powers scale: the goal that he attacks, his own goal and its wall.</summary>
    public required IReadOnlyDictionary<Power, Node> SuperPowers { get; init; }

    /// <summary>The same for the computer.</summary>
    public required IReadOnlyDictionary<Power, Node> AI_SuperPowers { get; init; }

    private MatchManager Match => Run.Get<MatchManager>();

    private void Apply(Power power, bool isHome, bool isOn)
    {
        var scaled = isHome ? SuperPowers : AI_SuperPowers;
        switch (power)
        {
            // By factors, not saved sizes: the two sides may grow and shrink one goal at once, and stop in either order.
            case Power.BigGoal or Power.TinyGoal:
                scaled[power].LocalScale *= power == Power.BigGoal == isOn ? 2 : 0.5f;
                break;
            case Power.Fireball:
                SetFireball(isHome, isOn);
                break;
            case Power.Giant:
                SetGiant(isHome, isOn);
                break;
            case Power.DoubleScore when isHome:
                Match.HomeScoreBoost = isOn ? 2 : 1;
                break;
            case Power.DoubleScore:
                Match.AwayScoreBoost = isOn ? 2 : 1;
                break;
            case Power.Wall:
                scaled[power].Scaled(isOn ? RaisedWallScale : RestingWallScale);
                break;
            case Power.ExtraTime when isOn:
                Run.Get<GamplayManager>().ExtendHalf(ExtraGameSeconds);
                break;
        }
    }

    private void SetFireball(bool isHome, bool isOn)
    {
        var ball = Match.Ball;
        if (isHome)
            ball.Homepowerboost = isOn ? 2 : 1;
        else
            ball.Awaypowerboost = isOn ? 2 : 1;

        var burns = ball.Node.Children[0].Active = ball.Homepowerboost > 1 || ball.Awaypowerboost > 1;
        if (burns)
            ball.Coating.Texture = ball.BallTextures[FireballSkin];
        else
            ball.updateBallSkin();
    }

    private void SetGiant(bool isHome, bool isOn)
    {
        var match = Match;
        var giant = isOn && match.LastPlayerTouch?.HomePlayer == isHome ? match.LastPlayerTouch : null;
        foreach (var player in match.Team(isHome))
            player.SetGiant(player == giant);

        // The next touch shrinks whoever is its team's last toucher, so that must be the giant.
        if (isHome)
            (match.HomePlayersizeBoost, match.HomeLastPlayerTouch) = (isOn ? GiantSize : 1, giant ?? match.HomeLastPlayerTouch);
        else
            (match.AwayPlayersizeBoost, match.AwayLastPlayerTouch) = (isOn ? GiantSize : 1, giant ?? match.AwayLastPlayerTouch);
    }
}
