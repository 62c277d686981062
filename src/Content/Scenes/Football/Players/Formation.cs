using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football.Players;

/// <summary>A footballer's places, for a team that attacks toward +x with the ball on the centre spot.</summary>
public sealed record Role(Vector2 KickOff, Vector2 Defence, Vector2 Attack);

/// <summary>
/// Four at the back, with 6 and 7 as wing-backs, three in midfield and three up front. The rules give 1 the kick-offs,
/// throw-ins and corners, throw the ball out to 1 to 4, and pass to 5 to 10. Nobody stands in a goal kick's way to 5.
/// </summary>
public static class Formation
{
    /// <summary>A footballer settles a sixth of the way from his point to the ball, so his point lies this much further out.</summary>
    public const float PointOverPlace = 1.2f;

    public static IReadOnlyList<Role> Roles { get; } =
    [
        // A keeper who holds the ball walks to his defending point, which must keep his throwing arm out of the net.
        new(KickOff: new(-46, 0), Defence: new(-40, 0), Attack: new(-38.5f, 0)),
        new(KickOff: new(-13, 4), Defence: new(-19, 7), Attack: new(-2, 6)),
        new(KickOff: new(-30, -8), Defence: new(-30, -7.5f), Attack: new(-21, -9)),
        new(KickOff: new(-30, 8), Defence: new(-30, 7.5f), Attack: new(-21, 9)),
        new(KickOff: new(-21, -6), Defence: new(-19, -7), Attack: new(-6, -8)),
        new(KickOff: new(-14, -5), Defence: new(-7, 0), Attack: new(13, 0)),
        new(KickOff: new(-19, -18), Defence: new(-21, -19), Attack: new(18, -17)),
        new(KickOff: new(-19, 18), Defence: new(-21, 19), Attack: new(18, 17)),
        new(KickOff: new(-3, -19), Defence: new(4, -15), Attack: new(32, -11)),
        new(KickOff: new(-3, 19), Defence: new(4, 15), Attack: new(32, 11)),
        new(KickOff: new(-8.5f, -3), Defence: new(11, 0), Attack: new(28, 0)),
    ];

    /// <summary>Moves the home team's outfield places by the tactics board's settings, each from 0 to 1 and neutral at a half.</summary>
    public static void Adjust(IReadOnlyList<PlayerManager> team, float spread, float push, float runs)
    {
        var (scale, shift) = (new Vector2(1, float.Lerp(0.75f, 1.25f, spread)), Vector2.UnitX * float.Lerp(-5, 5, push));
        foreach (var (player, role) in team.Zip(Roles).Skip(1))
        {
            Move(player.DefensePosition, role.Defence);
            Move(player.AttackPosition, role.Attack + Vector2.UnitX * (role.Attack.X > 0 ? float.Lerp(-4, 4, runs) : 0));
        }

        void Move(Node point, Vector2 place)
        {
            var moved = (place * scale + shift) * PointOverPlace;
            point.Position = point.Position with { X = moved.X, Z = moved.Y };
        }
    }
}
