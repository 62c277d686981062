using Homeground.Content.Art.Football;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football.Hud;

/// <summary>The whole pitch in small, turned the way the camera looks at it.</summary>
public static class Minimap
{
    private const float Enlargement = 1.2f;

    public static Node Build(MatchManager match, Func<bool, Color> shirtOf)
    {
        var size = new Vector2(Pitch.HalfLength, Pitch.HalfWidth) * 2 * MiniFieldObject.MapScale;
        var players = match.AllPlayers.Select(player => (Player: player, Dot: Dot(player.Node, 6.5f))).ToArray();
        var chosen = Ui.Picture(Shapes.Outline(Shapes.FullyRound, 1.6f), Theme.Lime).Sized(12);
        var markers = Ui.Group("Markers").At(-MiniFieldObject.MapCentre).With(players.Select(marker => marker.Dot))
            .With(chosen, Dot(match.BallTransform, 6).With(Ui.Picture(Shapes.Rounded(3), Theme.Navy).Inset(1.8f)));
        var map = Ui.Picture(TeamArt.Map).Sized(size.X, size.Y).Scaled(Enlargement).With(markers);

        return Ui.Group("Minimap").Sized(size.X * Enlargement, size.Y * Enlargement).With(map).Having(new EveryFrame(() =>
        {
            map.Node.LocalAngles = new Vector3(0, 0, Published.Get<GamplayManager>().MatchHalf == 2 ? 180 : 0);
            var (home, away) = (Readable(shirtOf(true)), Readable(shirtOf(false)));
            foreach (var (player, dot) in players)
                Mark(player, dot, player.HomePlayer ? home : away);
        }));

        void Mark(PlayerManager player, Image dot, Color color)
        {
            dot.Tint = color;
            if (player.SelectedPlayer)
                chosen.Node.LocalPosition = dot.Node.LocalPosition;
        }
    }

    /// <summary>A dark shirt would vanish on the map.</summary>
    private static Color Readable(Color shirt) => shirt.R + shirt.G + shirt.B < 0.6f ? Theme.Orange : shirt.Lighter(0.15f);

    private static Image Dot(Node target, float size) =>
        Ui.Picture(Shapes.Rounded(Shapes.FullyRound)).Sized(size).Having(new MiniFieldObject { TargetObjectTransform = target });
}
