namespace Homeground.Game.TableTennis.Match;

/// <summary>A power-up that sets the human's ball on fire as it passes through.</summary>
public sealed class PowerupBall : Component
{
    /// <summary>Raised when a ball has taken it.</summary>
    public event Action? Taken;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<Ball>() is not { playerHit: true, inactive: false } ball)
            return;
        GameManager.Current.player.ComboDone(ball);
        Taken?.Invoke();
        Node.Destroy();
    }
}
