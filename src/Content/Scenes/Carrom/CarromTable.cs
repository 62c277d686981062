/*
 * Builds the scene of a carrom match once and hands out the nodes that game code steers
 * afterwards. Property initializers make the parts that need no other part; the constructor then
 * makes the pieces, the striker, the pockets and the camera, and gathers them under Root. That
 * order matters, because the striker takes the finished list of pieces and the pockets fill
 * PocketEffects while they are made. The private methods below each build one kind of object, with
 * its picture, its physical shape and its script together.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Game.Carrom;
using Homeground.Game.Carrom.Boosts;
using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Screen;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>The world of a carrom scene: cloth, board, cushions, pockets, pieces, striker and camera.</summary>
internal sealed class CarromTable
{
    /// <summary>UI units to a world unit, which holds for every shape of screen.</summary>
    public const float UiScale = 360 / HalfView;

    private const float HalfView = 2.45f;
    private const float CameraDistance = 16;
    private const float PieceMass = 0.3f;
    private const float PieceBounce = 0.9f;
    private const float CushionThickness = 1;

    /// <summary>
    /// The values are cast to int and used as draw orders, so the sequence here decides what covers
    /// what: Board is 0 and Aim is 5. A new layer belongs between the neighbours that it should lie
    /// between.
    /// </summary>
    private enum Layer
    {
        Board,
        Pocket,
        UnderPieces,
        Pieces,
        Striker,
        Aim,
    }

    public CarromTable()
    {
        // ToList is needed because the sequence is walked several times below. Left lazy, each
        // walk would call RingPiece again and make other nodes than those in the table.
        var pieces = Enumerable.Range(0, 2 * _Play_Controls.DiscsPerSide).Select(RingPiece).ToList();
        WhiteDiscs = [.. pieces.Where(piece => piece.Tag == CarromTags.WhiteDisc)];
        BlackDiscs = [.. pieces.Where(piece => piece.Tag == CarromTags.BlackDisc)];
        // The queen is appended here because the two lists of discs leave her out, while the
        // striker's list must hold her too.
        Striker = BuildStriker([.. pieces.Append(Queen).Select(piece => piece.Get<Disc>())]);
        Pockets = [.. Board.Pockets.Select(Pocket)];
        Camera = BuildCamera();
        // Halo, Warning, PowerCircle and Flames are missing from this list because they are
        // children of the striker and move with it.
        Root = new Node("Table").With(Cloth, BoardCard, WhiteSpot, BlackSpot, Centre, Queen, Striker, Lines, Camera, Camera.CameraPosition)
            .With(pieces).With(Pockets).With(Enumerable.Range(0, 4).Select(Cushion))
            .With(new Node("Close view").Tagged(CarromTags.CameraTarget).At(0, 0, -CameraDistance / 2));
    }

    public Node Root { get; }
    public _camera_Animation Camera { get; }
    public _ball_disc Striker { get; }
    public IReadOnlyList<Node> WhiteDiscs { get; }
    public IReadOnlyList<Node> BlackDiscs { get; }
    public Node Queen { get; } = Piece(CarromPieces.Queen, CarromTags.QueenDisc);
    public IReadOnlyList<Sensor> Pockets { get; }
    /// <summary>
    /// Filled by Pocket, one effect to a call, so the effect at an index belongs to the pocket at
    /// the same index in Pockets.
    /// </summary>
    public List<Node> PocketEffects { get; } = [];
    public Node WhiteSpot { get; } = new Node("White baseline").At(0, -Board.Baseline, 0);
    public Node BlackSpot { get; } = new Node("Black baseline").At(0, Board.Baseline, 0);
    public Node Centre { get; } = new("Centre");
    public AimLines Lines { get; } = AimArt.Lines(Theme.Lime, (int)Layer.Aim);
    public SpriteCard BoardCard { get; } = Cards.Of(BoardSkin.All[0].Picture, 2 * Board.HalfFrame, (int)Layer.Board, resolution: 1176);

    /// <summary>
    /// The camera looks from negative z, so a z of 0.05 puts the cloth just behind the board, which
    /// lies at 0.
    /// </summary>
    public SpriteCard Cloth { get; } = new Node("Cloth").At(0, 0, 0.05f).Add(new SpriteCard
    {
        Sprite = CarromPieces.Cloth,
        Size = new Vector2(14, 9),
        Resolution = 1400,
        Coating = new Coating { IsUnlit = true, IsTwoSided = true },
    });

    public Node Halo { get; } = Cards.Of(AimArt.Halo, 0.5f, (int)Layer.UnderPieces, Theme.Lime).Turning(5).Node;
    public Node Warning { get; } = Cards.Of(AimArt.Forbidden, 0.42f, (int)Layer.Aim).Inactive().Node;

    /// <summary>At the scale that aiming gives it, its edge is at the arrow's tip.</summary>
    public Node PowerCircle { get; } = Cards.Of(AimArt.PowerCircle, 6.9f, (int)Layer.UnderPieces, resolution: 384).Inactive().Node;

    public Node Flames { get; } = new Node("Flames").Inactive().Having(
        new SpriteCard { Sprite = Shapes.Glow, Tint = Theme.Orange, Order = (int)Layer.UnderPieces },
        new Trail { Width = 0.26f, Color = Theme.Orange.WithAlpha(0.8f), Order = (int)Layer.UnderPieces },
        Sparks(rate: 70, burst: 0, Theme.Gold, Theme.Orange, Theme.Red));

    private static Particles Sparks(float rate, int burst, params Color[] colors) => new()
    {
        Rate = rate,
        Burst = burst,
        Seconds = 0.6f,
        Scatter = 1.3f,
        Drag = 3,
        StartSize = 0.16f,
        EndSize = 0.04f,
        Colors = colors,
        Coating = Cards.Sparks(),
        Order = (int)Layer.Pieces,
    };

    /// <summary>
    /// The drawn size is the diameter times PictureScale, while the physical disc keeps the bare
    /// radius; changing the scale alters the look and not the collisions.
    /// </summary>
    private static SpriteCard DiscCard(Sprite sprite, float radius, Layer layer) =>
        Cards.Of(sprite, 2 * radius * CarromPieces.PictureScale, (int)layer);

    private static Node Piece(Sprite sprite, string tag) => Sounding(
        DiscCard(sprite, Board.PieceRadius, Layer.Pieces).Tagged(tag)
            .Node.Add(new Disc(Board.PieceRadius) { Mass = PieceMass, Bounce = PieceBounce }));

    /// <summary>
    /// Puts the script and its speaker on the disc's own node, and returns that node. The striker
    /// doesn't come through here, as its script also needs a direction marker and the list of
    /// pieces.
    /// </summary>
    private static Node Sounding(Disc disc) =>
        disc.Having(new _ball_disc { rig = disc, thisAudioSouce = disc.Node.Add(new Speaker()) }).Node;

    /// <summary>Six pieces about the queen, and six in the notches between them.</summary>
    private static Node RingPiece(int index)
    {
        // The distance between the centres of touching pieces, with a gap of 0.003 so that they
        // don't start overlapped.
        const float Spacing = 2 * Board.PieceRadius + 0.003f;
        // Steps of 30 degrees, starting straight up, since the sine gives x and the cosine gives
        // y.
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / 12);
        // Even indices form the inner ring. Odd ones rest against two inner neighbours, which puts
        // them at the square root of 3 spacings: the squared distance to an inner piece 30 degrees
        // away is 1 + 3 - 3 = 1 spacing.
        var distance = index % 2 == 0 ? Spacing : Spacing * MathF.Sqrt(3);
        // Colours go in pairs, so they alternate around both rings: indices 0, 4 and 8 are black
        // and 2, 6 and 10 white in the inner ring, and 1, 5, 9 against 3, 7, 11 in the outer.
        var piece = index % 4 < 2 ? Piece(CarromPieces.Black, CarromTags.BlackDisc) : Piece(CarromPieces.White, CarromTags.WhiteDisc);
        return piece.At(sin * distance, cos * distance, 0);
    }

    private static Node Cushion(int side)
    {
        // Side 0 faces up the board, and each further side is a quarter turn on.
        var outward = Vector3.Transform(Vector3.UnitY, Rotations.FromAngles(0, 0, side * 90));
        // Half the thickness is added so that the inner face, not the middle, lies at HalfField.
        // The length reaches one thickness past the field at both ends, which closes the corners.
        return new Node("Cushion").Tagged(CarromTags.Wall).At(outward * (Board.HalfField + CushionThickness / 2)).Turned(roll: side * 90)
            .Having(new Wall(2 * (Board.HalfField + CushionThickness), CushionThickness));
    }

    /// <summary>A piece that sinks away into a pocket.</summary>
    private static SpriteCard Dropped(Sprite sprite, float radius, params Color[] sparks)
    {
        var card = DiscCard(sprite, radius, Layer.UnderPieces).Inactive();
        // Showing the node starts the sinking. It shrinks to 0.65 of its size and darkens, but the
        // twelfth power keeps it nearly opaque until late: at t = 0.5 the alpha is still above
        // 0.999, and at 0.9 it is about 0.72.
        return card.Having(Sparks(rate: 0, burst: 18, sparks), new Motion
        {
            Seconds = 0.95f,
            PlaysWhenShown = true,
            Apply = t => card.Scaled(1 - 0.35f * t).Tint = Color.White.Darker(0.6f * t).WithAlpha(1 - MathF.Pow(t, 12)),
        });
    }

    private static _camera_Animation BuildCamera()
    {
        // A node apart from the camera, so that the resting place stays known while the camera
        // moves.
        var rest = new Node("Camera rest").At(0, 0, -CameraDistance);
        // The field of view is worked out to span the same HalfView at CameraDistance, about 17.4
        // degrees, so the board keeps its size if the projection changes to perspective.
        var camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = HalfView,
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(HalfView / CameraDistance)),
            Far = 40,
            Background = Theme.Navy,
        };
        return new Node("Camera").At(rest.Position).Having(camera).Add(new _camera_Animation { CameraPosition = rest });
    }

    /// <summary>
    /// Reads WhiteSpot and the aiming nodes, which exist by now because initializers run before the
    /// constructor's body.
    /// </summary>
    private _ball_disc BuildStriker(IReadOnlyList<Disc> pieces)
    {
        var marker = new Node("Direction")
            .With(Cards.Of(Shapes.Glow, 0.09f, (int)Layer.Aim, Theme.Lime).At(Board.StrikerRadius * 0.82f, 0, 0));
        var node = DiscCard(CarromPieces.Strikers[0], Board.StrikerRadius, Layer.Striker).Named("Striker").Tagged(CarromTags.Striker)
            .At(WhiteSpot.Position).With(Halo, Warning, PowerCircle, Flames, marker).Node;
        return node.Add(new _ball_disc
        {
            rig = node.Add(new Disc(Board.StrikerRadius) { Bounce = PieceBounce }),
            thisAudioSouce = node.Add(new Speaker()),
            Direction = marker,
            Allballs = pieces,
        });
    }

    private Sensor Pocket(Vector2 centre)
    {
        var effect = new Node("Enlarged").Inactive().With(
            Cards.Of(CarromPieces.Pocket, 2 * Board.PocketRadius * 0.9f, (int)Layer.Pocket),
            Cards.Of(AimArt.Halo, 2.2f * Board.PocketRadius, (int)Layer.Pocket, Theme.Cyan).Turning(3));
        // Has to happen once for each pocket and in the order of Board.Pockets, or the indices of
        // the two lists part.
        PocketEffects.Add(effect);
        var pocket = new _poke
        {
            WhiteBallDummy = Dropped(CarromPieces.White, Board.PieceRadius, Theme.Lime, Color.White).Node,
            BlackBallDummy = Dropped(CarromPieces.Black, Board.PieceRadius, Theme.Cyan, Color.White).Node,
            QueenBallDummy = Dropped(CarromPieces.Queen, Board.PieceRadius, Theme.Gold, Theme.Pink).Node,
            PlayerBallDummy = Dropped(CarromPieces.Strikers[0], Board.StrikerRadius, Theme.Red),
        };
        // The dropped pieces start hidden at the pocket's centre. What catches a piece is the
        // sensor's radius, which is set apart from the PocketRadius that sizes the pictures.
        return new Node("Pocket").At(centre.WithZ(0)).Having(pocket)
            .With(effect, pocket.WhiteBallDummy, pocket.BlackBallDummy, pocket.QueenBallDummy, pocket.PlayerBallDummy)
            .Add(new Sensor(HoleSizeScaler.defaultradius));
    }
}
