using Homeground.Game.Carrom.Computer;
using Homeground.Game.Carrom.Rules;

namespace Homeground.Game.Carrom.Shots;

/// <summary>
/// A disc or a golf ball: it takes a shot, sounds its collisions and notices when it rests. The striker's rest ends the turn.
/// </summary>
public sealed class _ball_disc : Component
{
    /// <summary>The impulse of one unit of power.</summary>
    public const float ImpulsePerPower = powerMultiplier * 0.017f;

    private const float powerMultiplier = 25;
    private const float RestSpeed = 0.1f;
    private const float TurnChangeDelay = 0.1f;

    // The speeds at which each sound is at full volume.
    private const float LoudestSlide = 5;
    private const float LoudestWallHit = 8;
    private const float LoudestDiscHit = 9;

    public required Disc rig { get; init; }
    public required Speaker thisAudioSouce { get; init; }

    /// <summary>A marker on the striker that is turned toward the aim.</summary>
    public Node? Direction { get; init; }

    /// <summary>The pieces that the striker waits for.</summary>
    public IReadOnlyList<Disc> Allballs { get; init; } = [];

    /// <summary>False from the shot until everything rests.</summary>
    public bool canHit { get; private set; } = true;

    /// <summary>Whether the shot is over but the next turn has not been decided yet.</summary>
    public bool IsEndingTurn { get; private set; }

    private static _Sound_cntrol soundmanger => Published.Get<_Sound_cntrol>();

    public void HitBall(Vector2 direction, float power)
    {
        soundmanger.CollisionAudioSource.Play();
        rig.Enabled = true;
        rig.Strike(direction * power * ImpulsePerPower);
        canHit = false;
    }

    protected override void OnFrame()
    {
        if (canHit)
            return;
        soundmanger.CollisionAudioSource.Volume = Maths.Saturate(rig.Speed / LoudestSlide);
        if (rig.Speed >= RestSpeed)
            return;
        rig.Velocity = Vector2.Zero;
        canHit = Allballs.All(static piece => piece.Speed == 0);
        if (!canHit || Node.Tag != CarromTags.Striker)
            return;
        Start(WaitToCallChangeTurn());
        soundmanger.CollisionAudioSource.Pause();
    }

    protected override void OnDisable()
    {
        // A pocketed striker gets no more frames in which to turn its sliding down.
        if (!canHit)
            _Sound_cntrol.instance?.CollisionAudioSource.Volume = 0;
    }

    protected override void OnCollision(Contact contact)
    {
        var isWall = contact.Other.Tag == CarromTags.Wall;
        thisAudioSouce.PlayOnce(
            isWall ? soundmanger.Coin_wall_Collision : soundmanger.Coin_Coin_Collision,
            Maths.Saturate(rig.Speed / (isWall ? LoudestWallHit : LoudestDiscHit)));
    }

    private IEnumerable<Wait> WaitToCallChangeTurn()
    {
        IsEndingTurn = true;
        yield return Wait.Seconds(TurnChangeDelay);
        IsEndingTurn = false;
        Published.Get<_Play_Controls>().ChangeTurn();
        Published.Get<_Input_Controls>().PlyerTurnEffect.Active = true;
        _AI_Controls.instance?.PlyerTurnEffect.Active = true;
    }
}
