using Homeground.Game.Football.Flow;

namespace Homeground.Game.Football.Match;

/// <summary>A post or a crossbar, which rings when the ball strikes it.</summary>
public sealed class TraveObject : Component
{
    protected override void OnCollision(Contact contact)
    {
        if (contact.Other.Node == MatchManager.instance?.BallTransform)
            GamplayManager.instance?.Play(MatchSound.GoalFrame);
    }
}
