/*
 * Runs a spin from the button to the prize. Spin draws the winner first and then turns the wheel
 * to an angle that brings that piece under the pointer, so the animation never decides the result.
 * IsSpinning is set until EndSpin, which calls the end listener, drops both listeners and hands
 * the piece to ClaimReward, where the button is enabled again.
 */
namespace Homeground.Game.Rewards.Wheel;

public sealed partial class Gyrelo
{
    private const float DegreesPerSecond = 720;

    private Action? onSpinStartEvent;
    private Action<WheelPiece>? onSpinEndEvent;

    /// <summary>Raised as each piece passes the pointer.</summary>
    public event Action? Ticked;

    /// <summary>The part that turns.</summary>
    public required Node wheelCircle { get; init; }

    public required Speaker audioSource { get; init; }
    public required Sound tickAudioClip { get; init; }
    public float volume { get; init; } = 0.5f;
    public float pitch { get; init; } = 1;

    /// <summary>In seconds.</summary>
    public int spinDuration { get; init; } = 8;

    public bool IsSpinning { get; private set; }

    /// <summary>How far from a piece's middle the pointer may stop, which keeps it clear of the dividing lines.</summary>
    private float halfPieceAngleWithPaddings => halfPieceAngle * 0.75f;

    /// <summary>Listens for the start of the next spin only.</summary>
    public void OnSpinStart(Action callback) => onSpinStartEvent = callback;

    /// <summary>Listens for the end of the next spin only.</summary>
    public void OnSpinEnd(Action<WheelPiece> callback) => onSpinEndEvent = callback;

    public void SetupAudio() => (audioSource.Sound, audioSource.Volume, audioSource.Pitch) = (tickAudioClip, volume, pitch);

    public void Spin()
    {
        ShowSpinButton(isReady: false);
        if (IsSpinning)
            return;

        IsSpinning = true;
        onSpinStartEvent?.Invoke();
        var piece = wheelPieces[GetRandomPieceIndex()];
        // A draw of exactly 0 can match a leading piece whose chance is zero, so the winner is
        // picked again from those that can win. If no piece has a chance, the first choice stands.
        if (piece.Chance == 0 && nonZeroChancesIndices.Count > 0)
            piece = wheelPieces[Dice.Pick(nonZeroChancesIndices)];

        // Pieces lie clockwise, so the wheel turns back by the piece's angle: piece 2 of 8 stops
        // at -90, give or take 16.875 degrees.
        var stop = -pieceAngle * piece.Index + Dice.Between(-halfPieceAngleWithPaddings, halfPieceAngleWithPaddings);
        // DegreesPerSecond must stay a multiple of 360: with whole seconds it then adds only full
        // turns, 16 of them in 8 seconds, and leaves the stopping angle unchanged.
        TurnClockwiseTo(stop + DegreesPerSecond * spinDuration).Then(() => EndSpin(piece));
    }

    private Tween TurnClockwiseTo(float goal)
    {
        // Angles here count clockwise, hence the minus sign, and start from where the wheel now
        // rests.
        var start = Maths.Wrap(-wheelCircle.LocalAngles.Z, 360);
        var (lastMark, isOnTheLine) = (start, false);
        return Tween.Over(this, spinDuration, progress =>
        {
            var angle = float.Lerp(start, goal, progress);
            wheelCircle.Turned(roll: -(angle % 360));
            // A mark falls after each half piece or more of travel, and every second mark ticks,
            // which is about once per piece.
            if (angle - lastMark < halfPieceAngle)
                return;

            if (isOnTheLine)
            {
                audioSource.PlayOnce(tickAudioClip);
                Ticked?.Invoke();
            }

            (lastMark, isOnTheLine) = (angle, !isOnTheLine);
        }).Eased(Ease.InOutQuart);
    }

    private void EndSpin(WheelPiece piece)
    {
        IsSpinning = false;
        onSpinEndEvent?.Invoke(piece);
        (onSpinStartEvent, onSpinEndEvent) = (null, null);
        ClaimReward(piece);
    }
}
