using Homeground.Content.Art.Carrom;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Playtest.Carrom;

/// <summary>Where on the baseline to put the striker, and which way and how hard to shoot it.</summary>
/// <param name="X">The striker's place.</param>
/// <param name="Pull">The way it is to go, of length 1 for full power.</param>
public readonly record struct CarromShot(float X, Vector2 Pull)
{
    private const int Places = 23;
    private const float Touching = Board.StrikerRadius + Board.PieceRadius;
    private const float LeastCosineOfACut = 0.3f;

    /// <summary>The straightest clear shot of a target into a pocket, or else a hard one to stir the targets up.</summary>
    public static CarromShot Choose(float baseline, IReadOnlyList<Vector2> targets, IReadOnlyList<Vector2> pieces, Dice dice)
    {
        var spots = Enumerable.Range(0, Places + 1).Select(i => new Vector2(((float)i / Places - 0.5f) * BaselineSlider.Travel, baseline))
            .Where(spot => pieces.All(piece => Vector2.Distance(piece, spot) > Touching + 0.01f)).ToList();
        if (spots.Count == 0)
            return default;
        var chances = from spot in spots
                      from target in targets
                      from pocket in Board.Pockets
                      let path = (pocket - target).Unit()
                      let contact = target - path * Touching
                      let straightness = Vector2.Dot((contact - spot).Unit(), path)
                      where straightness > LeastCosineOfACut && IsOnBoard(contact)
                          && IsClear(spot, contact, Touching, target) && IsClear(target, pocket, 2 * Board.PieceRadius, target)
                      let length = Vector2.Distance(spot, contact) + Vector2.Distance(target, pocket) / straightness
                      orderby length / straightness
                      select new CarromShot(spot.X, (contact - spot).Unit() * Math.Clamp(0.115f * length, 0.25f, 1));
        var anywhere = dice.Pick(spots);
        return chances.FirstOrDefault(new CarromShot(anywhere.X, (dice.Pick(targets) + dice.Direction().XY() * 0.15f - anywhere).Unit()));

        static bool IsOnBoard(Vector2 striker) =>
            MathF.Max(MathF.Abs(striker.X), MathF.Abs(striker.Y)) < Board.HalfField - Board.StrikerRadius;

        bool IsClear(Vector2 from, Vector2 to, float room, Vector2 target) =>
            pieces.All(piece => piece == target || Vector2.Distance(piece, Plans.NearestOnSegment(piece, from, to)) > room);
    }
}
