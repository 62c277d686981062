namespace Homeground.Game.TableTennis.Match;

/// <summary>A target of the bonus round. Once the human's ball has passed through it, it moves on to its next spot.</summary>
public sealed class BonusTarget : Component
{
    private const float SecondsAway = 0.8f;

    private int spot;

    public required IReadOnlyList<Vector3> Spots { get; init; }

    /// <summary>What is left behind when it is collected.</summary>
    public required Template Burst { get; init; }

    public void Collect()
    {
        Published.Get<BonusRound>().AddBonus();
        Burst.Spawn(prepare: node => node.At(Node.Position));
        Node.Active = false;
        After(SecondsAway, () =>
        {
            spot = (spot + Dice.Roll(1, Spots.Count - 1)) % Spots.Count;
            Node.At(Spots[spot]).Active = true;
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<Ball>() is { inactive: false, playerHit: true })
            Collect();
    }
}
