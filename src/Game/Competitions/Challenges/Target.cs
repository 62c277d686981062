using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.Competitions.Challenges;

/// <summary>The rings of the board, from the middle outward. Each value is the number of its prize.</summary>
public enum TargeParts
{
    yellow,
    Red,
    Blue,
    black,
    white,
}

/// <summary>One ring of a challenge's board. The rings share the board's collider, and each answers for its own band of it.</summary>
public sealed class Target : Component
{
    public required ChallengeGameplay gameplaychallnge { get; init; }
    public required TargeParts parts { get; init; }
    public required float InnerRadius { get; init; }
    public required float OuterRadius { get; init; }

    protected override void OnCollision(Contact contact)
    {
        var distance = Node.ToLocal(contact.Point).XY().Length();
        if (contact.Other.Tag == Ball.Tag && distance >= InnerRadius && distance < OuterRadius)
            gameplaychallnge.Start(gameplaychallnge.Success((int)parts));
    }
}
