using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Tutorial;

/// <summary>Switches another collider on when the ball of an ordinary rally passes through this one.</summary>
public sealed class triggerobject : Component
{
    public required Collider objecttotrigger { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Ball.Tag && GameManager.Current is { IsPractice: false, resetting: false })
            objecttotrigger.Enabled = true;
    }
}
