namespace Homeground.Game.Football.Penalties;

/// <summary>The lessons of the first shoot-out: aim, kick, dive. It begins with the first one shown.</summary>
public sealed class Penalty_Toturial : Component
{
    public const int Aim = 0;
    public const int Kick = 1;
    public const int Dive = 2;

    public required IReadOnlyList<Node> PenaltyToturial { get; init; }

    public void EnalbleToturial(int inddex) => PenaltyToturial[inddex].Active = true;

    public void DisableToturila(int inddex) => PenaltyToturial[inddex].Active = false;

    /// <summary>Goes on from aiming to kicking, once the player has taken hold of the joystick.</summary>
    public void CallPenaltyTotrial()
    {
        if (!PenaltyToturial[Aim].Active)
            return;
        DisableToturila(Aim);
        EnalbleToturial(Kick);
    }

    public void EndKickLessons()
    {
        DisableToturila(Aim);
        DisableToturila(Kick);
    }

    protected override void OnCreate() => Publish();
}
