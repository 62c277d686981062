namespace Homeground.Game.TableTennis.Match;

/// <summary>The space beyond the barriers. A wild shot of the human's side that flies into it is called out at once.</summary>
public sealed class OutOfCourt : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var isJudged = GameManager.Current is { IsPractice: false, playerBoardTrigger: false };
        if (isJudged && other.Node.Find<Ball>() is { inactive: false, playerHit: true } ball)
            ball.Out();
    }
}
