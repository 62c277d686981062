using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Match;

/// <summary>One half of the table. It judges the bounces on it, and tells the computer player behind it when to swing.</summary>
public sealed class BoardBall : Component
{
    /// <summary>The ball speed at which a computer player takes just its reaction time; faster balls are answered sooner.</summary>
    private const float UsualSpeed = 12;
    private const float OpponentReaction = 0.2f;
    private const float PartnerReaction = 0.22f;

    /// <summary>The ball speed at which a swing is played twice as fast.</summary>
    private const float HurriedSpeed = 80;

    /// <summary>Whether this is the computer's half: the one that the human plays onto.</summary>
    public required bool player { get; init; }

    private static GameManager manager => GameManager.Current;

    protected override void OnCollision(Contact contact)
    {
        var isFromAbove = contact.Normal.Y < -0.5f;
        if (!isFromAbove || contact.Other.Node.Find<Ball>() is not { inactive: false } ball)
            return;
        if (manager.isServing)
            manager.isServing = false;
        else if (player ? manager.playerBoardTrigger : manager.OpponentBoardTrigger)
            JudgeSecondBounce(ball);
        else
            TakeFirstBounce(ball);
    }

    private void TakeFirstBounce(Ball ball)
    {
        (manager.playerBoardTrigger, manager.OpponentBoardTrigger) = (player, !player);
        if (player && manager.ActiveOpponent is { } opponent)
            Start(CallHitcourtine(opponent, ball));
        else if (!player && manager.Compainion is { isActive: true } partner)
            Start(CallCampanionHitcourtine(partner, ball));
    }

    private void JudgeSecondBounce(Ball ball)
    {
        if (manager.IsPractice)
            return;
        ball.inactive = true;
        if (player)
            manager.WinPoint();
        else
            manager.LosePoint();
    }

    private static IEnumerable<Wait> CallHitcourtine(Opponent opponent, Ball ball) => React(opponent, ball, OpponentReaction);

    private static IEnumerable<Wait> CallCampanionHitcourtine(Opponent partner, Ball ball) => React(partner, ball, PartnerReaction);

    private static IEnumerable<Wait> React(Opponent returner, Ball ball, float reaction)
    {
        var speed = ball.ArrivalSpeed;
        yield return Wait.Seconds(UsualSpeed / speed * reaction);
        if (ball.IsLive)
            returner.HitCall(ball, swingSpeed: speed / HurriedSpeed + 1);
    }
}
