/*
 * Keeps the match's score in two separate tallies and works out the winner from them. Standard
 * scoring counts the discs each side has off the board, and a fault lowers that count and puts a
 * disc back. Counter scoring gives points to the shooter and counts the pieces taken, and a fault
 * there costs points only. The scores are written to the screen as they change.
 */
namespace Homeground.Game.Carrom.Rules;

public sealed partial class _Play_Controls
{
    public const int WhiteDiscPoints = 10;
    public const int BlackDiscPoints = 5;
    public const int QueenPoints = 20;
    /// <summary>
    /// Negative because AddPoints adds it. Points have no floor: a foul at 0 leaves -5.
    /// </summary>
    public const int FoulPoints = -5;

    /// <summary>In standard scoring, the white discs that are off the board.</summary>
    public int NoOfWhiteDiscPocked { get; private set; }

    public int NoOfBlackDiscPocked { get; private set; }

    /// <summary>In counter scoring, White's points.</summary>
    public int PlayerWScoreCounter { get; private set; }

    public int PlayerBScoreCounter { get; private set; }
    /// <summary>
    /// Counts pieces whoever took them, and fouls leave it alone. Winner compares it with
    /// PieceCount to see that the board is empty.
    /// </summary>
    public int TotalBallPockedCounter { get; private set; }

    public void WhiteDiscPocked() => Screen.WhiteScoreCouter(++NoOfWhiteDiscPocked);

    public void BlackDiscPocked() => Screen.BlackScoreCouter(++NoOfBlackDiscPocked);

    /// <summary>White's penalty in standard scoring: one of its discs comes back.</summary>
    public void FaultWhiteCoin(float Xoffset)
    {
        // The count stops at 0, unlike the points of counter scoring.
        Screen.WhiteScoreCouter(NoOfWhiteDiscPocked = Math.Max(0, NoOfWhiteDiscPocked - 1));
        ReturnDisc(WhiteDiscs, Xoffset);
    }

    public void FaultBlackCoin(float Xoffset)
    {
        Screen.BlackScoreCouter(NoOfBlackDiscPocked = Math.Max(0, NoOfBlackDiscPocked - 1));
        ReturnDisc(BlackDiscs, Xoffset);
    }

    /// <summary>A side's penalty in counter scoring.</summary>
    public void FaulCounterType(string FaulCoin) => AddPoints(toWhite: FaulCoin == Side.White, FoulPoints);

    /// <summary>Scores a piece for the shooter, in counter scoring.</summary>
    public void CounterPocked(string PockedCoin)
    {
        TotalBallPockedCounter++;
        // The shooter gets the points whatever the colour: White earns 5 for a black disc. A name
        // that is neither side's scores as the queen.
        AddPoints(WhiteTurn, PockedCoin switch { Side.White => WhiteDiscPoints, Side.Black => BlackDiscPoints, _ => QueenPoints });
    }

    /// <summary>
    /// Null while the match is still open. A full set of discs decides first; points count only
    /// once all pieces are taken, and White then needs strictly more than Black.
    /// </summary>
    private string? Winner()
    {
        if (NoOfWhiteDiscPocked == DiscsPerSide)
            return Side.White;
        if (NoOfBlackDiscPocked == DiscsPerSide)
            return Side.Black;
        if (TotalBallPockedCounter == PieceCount)
            return PlayerWScoreCounter > PlayerBScoreCounter ? Side.White : Side.Black;
        return null;
    }

    private void AddPoints(bool toWhite, int points)
    {
        if (toWhite)
            PlayerWScoreCounter += points;
        else
            PlayerBScoreCounter += points;
        Screen.CounterWText.Text = $"{PlayerWScoreCounter}";
        Screen.CounterBText.Text = $"{PlayerBScoreCounter}";
    }

    /// <summary>
    /// A disc off the board is an inactive node, and the first one found comes back. It is moved
    /// before it is switched on, so it does not reappear where it was pocketed. With none to
    /// return, only the popup shows.
    /// </summary>
    private void ReturnDisc(IReadOnlyList<Node> discs, float offset)
    {
        if (discs.FirstOrDefault(disc => !disc.Active) is { } returned)
        {
            returned.Position = CenterPoint.Position + Vector3.UnitX * offset;
            returned.Snap();
            returned.Active = true;
        }
        Screen.ShowTurnPopup("FAUL");
    }
}
