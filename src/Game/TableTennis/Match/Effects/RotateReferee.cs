namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Turns the umpire to follow the ball that is in play.</summary>
public sealed class RotateReferee : Component
{
    protected override void OnFrame()
    {
        var manager = GameManager.Current;
        if ((manager.player.ballScript ?? manager.ballScript) is { IsLive: true } ball)
            Node.LookAt(ball.Node.Position with { Y = Node.Position.Y });
    }
}
