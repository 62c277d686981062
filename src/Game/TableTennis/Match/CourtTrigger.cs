namespace Homeground.Game.TableTennis.Match;

/// <summary>The net or the floor: a ball that meets either ends the rally.</summary>
public sealed class CourtTrigger : Component
{
    public bool net { get; init; }

    /// <summary>What is shown where the ball meets the net.</summary>
    public Node? TouchEffect { get; init; }

    private static GameManager manager => GameManager.Current;

    protected override void OnCollision(Contact contact)
    {
        if (contact.Other.Node.Find<Ball>() is not { inactive: false } ball)
            return;
        if (manager.IsPractice)
            manager.EndPracticeBall(ball);
        else
            manager.CourtTriggered(net);
        ball.inactive = true;
        if (TouchEffect is null)
            return;
        TouchEffect.Position = contact.Point;
        TouchEffect.Active = true;
        After(2, () => TouchEffect.Active = false);
    }
}
