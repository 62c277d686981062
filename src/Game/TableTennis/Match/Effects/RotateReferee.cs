namespace Homeground.Game.TableTennis.Match.Effects;

/// <summary>Turns the umpire to follow the ball that is in play.</summary>
public sealed class RotateReferee : Component
{
    protected override void OnFrame()
    {
        if (GameManager.Current.BallOnCourt is { inactive: false } ball)
            Node.LookAt(ball.Node.Position with { Y = Node.Position.Y });
    }
}
