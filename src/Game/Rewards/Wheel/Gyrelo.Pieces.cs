/*
 * Builds the wheel and prepares its weighted draw. OnCreate spawns a face and a dividing line for
 * each piece, then turns the chances into running totals, which GetRandomPieceIndex searches. The
 * angles and the list of pieces with a chance above zero are shared with the spinning code, so all
 * of this must be done before the first spin.
 */
namespace Homeground.Game.Rewards.Wheel;

public sealed partial class Gyrelo
{
    private const int piecesMin = 2;
    private const int piecesMax = 12;

    private readonly List<int> nonZeroChancesIndices = [];
    private double accumulatedWeight;

    public required IReadOnlyList<WheelPiece> wheelPieces { get; init; }
    public required Node GyreloTransform { get; init; }
    public float wheelSize { get; init; } = 1;

    /// <summary>A piece and a dividing line each point up from their pivot, which lies on the wheel's hub.</summary>
    public required Template<WheelPieceFace> PieceTemplate { get; init; }

    /// <inheritdoc cref="PieceTemplate"/>
    public required Template LineTemplate { get; init; }

    public required Node wheelPiecesParent { get; init; }
    public required Node linesParent { get; init; }

    /// <summary>The size of a piece on a wheel of the most pieces.</summary>
    public required Vector2 pieceMinSize { get; init; }

    /// <summary>The size of a piece on a wheel of the fewest.</summary>
    public required Vector2 pieceMaxSize { get; init; }

    /// <summary>In whole degrees.</summary>
    private int pieceAngle => 360 / wheelPieces.Count;

    /// <summary>
    /// The arc from a piece's middle to its dividing line: 22.5 degrees on a wheel of 8.
    /// </summary>
    private float halfPieceAngle => pieceAngle / 2f;

    public void Generate()
    {
        for (var i = 0; i < wheelPieces.Count; i++)
            DrawPiece(i);
    }

    public void DrawPiece(int index)
    {
        // Negative rolls lay the pieces out clockwise: of 8 pieces, piece 2 sits at -90 degrees
        // and its line at -112.5.
        InstantiatePiece().Turned(roll: -pieceAngle * index).Show(wheelPieces[index]);
        LineTemplate.Spawn(linesParent).Turned(roll: -(pieceAngle * index + halfPieceAngle));
    }

    public WheelPieceFace InstantiatePiece()
    {
        var piece = PieceTemplate.Spawn(wheelPiecesParent);
        // More pieces make each one smaller; 7 lies halfway between 2 and 12, so it gets the size
        // midway between the two.
        piece.Box.Size = Vector2.Lerp(pieceMaxSize, pieceMinSize, Maths.ShareOf(wheelPieces.Count, piecesMin, piecesMax));
        return piece;
    }

    /// <summary>
    /// Call this once per wheel, since it adds to the total and the list without clearing them.
    /// </summary>
    public void CalculateWeightsAndIndices()
    {
        foreach (var (i, piece) in wheelPieces.Index())
        {
            piece.Index = i;
            // Chances of 100, 50 and 0 give totals of 100, 150 and 150, so a draw of 120 falls to
            // the second piece.
            piece._weight = accumulatedWeight += piece.Chance;
            if (piece.Chance > 0)
                nonZeroChancesIndices.Add(i);
        }
    }

    public int GetRandomPieceIndex()
    {
        var drawn = Dice.Fraction() * accumulatedWeight;
        return wheelPieces.FirstOrDefault(piece => piece._weight >= drawn)?.Index ?? 0;
    }

    protected override void OnCreate()
    {
        GyreloTransform.Scaled(wheelSize, wheelSize, 1);
        if (wheelPieces.Count is < piecesMin or > piecesMax)
            Log.LogError("[ Gyrelowheel ]  pieces length must be between {Least} and {Most}", piecesMin, piecesMax);

        Generate();
        CalculateWeightsAndIndices();
        if (nonZeroChancesIndices.Count == 0)
            Log.LogError("You can't set all pieces chance to zero");
        SetupAudio();
    }
}
