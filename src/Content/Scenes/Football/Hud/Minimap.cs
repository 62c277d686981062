using Homeground.Content.Art.Football;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;
using Homeground.Game.Football.Players;

namespace Homeground.Content.Scenes.Football.Hud;

/// <summary>The whole pitch in small, turned the way the camera looks at it.</summary>
public static class Minimap
{
    private const float Enlargement = 1.2f;

    /// <summary>How far apart two marks must be, as a <see cref="Contrast.Difference"/>, for a glance to tell them apart.</summary>
    public const float Apart = 0.5f;

    /// <summary>The ball's own mark: white, with a navy middle.</summary>
    public static Color Ball => Color.White;

    /// <summary>Colours for a side whose kit would be lost among the other marks, in the order they are tried.</summary>
    private static readonly Color[] Spares = [Theme.Orange, Theme.Cyan, Theme.Pink, Theme.Lime, Theme.Gold];

    public static Node Build(MatchManager match, Func<bool, Costume> kitOf)
    {
        var size = new Vector2(Pitch.HalfLength, Pitch.HalfWidth) * 2 * MiniFieldObject.MapScale;
        var players = match.AllPlayers.Select(player => (Player: player, Dot: Dot(player.Node, 6.5f))).ToArray();
        var chosen = Ui.Picture(Shapes.Outline(Shapes.FullyRound, 1.6f), Theme.Lime).Sized(12);
        var markers = Ui.Group("Markers").At(-MiniFieldObject.MapCentre).With(players.Select(marker => marker.Dot))
            .With(chosen, Dot(match.BallTransform, 6, Ball).With(Ui.Picture(Shapes.Rounded(3), Theme.Navy).Inset(1.8f)));
        var map = Ui.Picture(TeamArt.Map).Sized(size.X, size.Y).Scaled(Enlargement).With(markers);

        return Ui.Group("Minimap").Sized(size.X * Enlargement, size.Y * Enlargement).With(map).Having(new EveryFrame(() =>
        {
            map.Node.LocalAngles = new Vector3(0, 0, Published.Get<GamplayManager>().MatchHalf == 2 ? 180 : 0);
            var (home, away) = Markers(kitOf(true), kitOf(false));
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

    /// <summary>
    /// The colours of the two sides' dots: each side's shirt, or its trim, or a spare colour, whichever is first to stand
    /// apart from the map, from the ball and from the other side.
    /// </summary>
    public static (Color Home, Color Away) Markers(Costume home, Costume away)
    {
        var first = Marker(home, Ball);
        return (first, Marker(away, Ball, first));
    }

    private static Color Marker(Costume kit, params ReadOnlySpan<Color> taken)
    {
        foreach (var colour in (Color[])[Readable(kit.Shirt), Readable(kit.Trim), .. Spares])
        {
            if (IsApart(colour, Theme.Navy) && IsApartFromAll(colour, taken))
                return colour;
        }
        throw new InvalidOperationException("The spare colours stand apart from any two others.");
    }

    private static bool IsApartFromAll(Color colour, ReadOnlySpan<Color> taken)
    {
        foreach (var other in taken)
        {
            if (!IsApart(colour, other))
                return false;
        }
        return true;
    }

    private static bool IsApart(Color a, Color b) => Contrast.Difference(a, b) >= Apart;

    /// <summary>A dark shirt would vanish on the map.</summary>
    private static Color Readable(Color shirt) => shirt.R + shirt.G + shirt.B < 0.6f ? Theme.Orange : shirt.Lighter(0.15f);

    private static Image Dot(Node target, float size, Color? colour = null) =>
        Ui.Picture(Shapes.Rounded(Shapes.FullyRound), colour).Sized(size).Having(new MiniFieldObject { TargetObjectTransform = target });
}
