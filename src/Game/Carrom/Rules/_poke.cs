/*
 * Turns a piece that enters the pocket's trigger into rule calls on the match controller, a sound
 * and a brief dummy picture. OnTriggerEnter sorts pieces by tag, and each catch method takes its
 * piece off the board and reports it: as points in counter play, or by per-colour calls in the
 * standard game. Discs and the queen stay inactive, while a coroutine wakes the striker after a
 * second. In the tutorial a piece just vanishes with a success sound.
 */
using Homeground.Game.Carrom.Screen;
using Homeground.Game.Carrom.Shots;

namespace Homeground.Game.Carrom.Rules;

/// <summary>A pocket. It takes what drops into it off the board, shows it for a moment and tells the match controller.</summary>
public sealed class _poke : Component
{
    private const float ShownSeconds = 1;
    /// <summary>
    /// All three coordinates are 20, and the striker is parked there from the foul on.
    /// </summary>
    private static readonly Vector3 OffTheBoard = new(20);

    /// <summary>This pocket is holding the striker after a foul.</summary>
    private bool playerQueenOnhold;

    public required Node WhiteBallDummy { get; init; }
    public required Node BlackBallDummy { get; init; }
    public required Node QueenBallDummy { get; init; }
    public required SpriteCard PlayerBallDummy { get; init; }

    private static _Play_Controls _CarromManger => Published.Get<_Play_Controls>();
    private static _Sound_cntrol soundmanger => Published.Get<_Sound_cntrol>();
    private static bool IsCounterType => Published.Get<_Gameplay_UI>().IsCounterType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_CarromManger.Istutorial)
            Swallow(other.Node);
        else if (other.Tag == CarromTags.Striker)
            CatchStriker(other);
        else if (other.Tag == CarromTags.QueenDisc)
            CatchQueen(other.Node);
        else
            CatchDisc(other.Node, isWhite: other.Tag == CarromTags.WhiteDisc);
    }

    private static void Swallow(Node piece)
    {
        piece.Active = false;
        soundmanger.PlaySuccessSound();
    }

    private void CatchStriker(Collider striker)
    {
        // The striker counts as one foul however often it enters while it is held; PlayerBallReset
        // clears the flag.
        if (playerQueenOnhold)
            return;
        playerQueenOnhold = true;
        striker.Node.Active = striker.Enabled = false;
        striker.Node.Position = OffTheBoard;

        var match = _CarromManger;
        // The side to shoot is the side charged: with WhiteTurn set, White is named in counter
        // play, and FaultWhiteCoin runs in the standard game.
        if (IsCounterType)
            match.FaulCounterType(match.WhiteTurn ? Side.White : Side.Black);
        else if (match.WhiteTurn)
            match.FaultWhiteCoin(0);
        else
            match.FaultBlackCoin(0);

        PlayerBallDummy.Sprite = match.StrikerSkin;
        PlayerBallDummy.Node.Active = true;
        // The wait runs on this pocket, because the striker's own node is inactive until it ends.
        Start(PlayerBallReset(striker));
        soundmanger.PlayFailedSound();
        match.Faul();
    }

    private void CatchQueen(Node queen)
    {
        Start(ShowOffPocked(QueenBallDummy));
        Swallow(queen);
        if (IsCounterType)
            ScorePoints("queen");
        else
            _CarromManger.QeenEnterinHole();
    }

    /// <summary>
    /// A piece with a tag other than the striker's, the queen's or the white disc's arrives with
    /// isWhite false and counts as Black's.
    /// </summary>
    private void CatchDisc(Node disc, bool isWhite)
    {
        Start(ShowOffPocked(isWhite ? WhiteBallDummy : BlackBallDummy));
        Swallow(disc);
        if (IsCounterType)
        {
            ScorePoints(isWhite ? Side.White : Side.Black);
            return;
        }

        var match = _CarromManger;
        if (isWhite)
            match.WhiteDiscPocked();
        else
            match.BlackDiscPocked();
        // Only the shooter's own colour counts as a success: a black disc that drops on White's
        // turn is reported by BlackDiscPocked, but Pocked is not called.
        if (isWhite == match.WhiteTurn)
            match.Pocked();
    }

    private static void ScorePoints(string piece)
    {
        _CarromManger.CounterPocked(piece);
        _CarromManger.Pocked();
    }

    private IEnumerable<Wait> ShowOffPocked(Node dummy)
    {
        dummy.Active = true;
        yield return Wait.Seconds(ShownSeconds);
        // Clears all four pictures, whichever of them this call showed.
        WhiteBallDummy.Active = BlackBallDummy.Active = QueenBallDummy.Active = PlayerBallDummy.Node.Active = false;
    }

    /// <summary>Wakes the striker off the board, where it ends the shot as soon as the pieces rest.</summary>
    private IEnumerable<Wait> PlayerBallReset(Collider striker)
    {
        yield return Wait.Seconds(ShownSeconds);
        striker.Node.Active = striker.Enabled = true;
        PlayerBallDummy.Node.Active = playerQueenOnhold = false;
    }
}
