using Homeground.Game.Carrom.Rules;
using Homeground.Game.Carrom.Screen;

namespace Homeground.Game.Carrom.Shots;

/// <summary>What a person and the computer share in taking a shot: the aim, its lines and the striker's two highlights.</summary>
public abstract class Shooter : Component
{
    public required _ball_disc striker { get; init; }
    public required AimLines Lines { get; init; }

    /// <summary>Shows that the striker may be shot.</summary>
    public required Node PlyerTurnEffect { get; init; }

    /// <summary>Warns that the striker lies on a piece.</summary>
    public required Node PlayerRedLineEffect { get; init; }

    /// <summary>Whether the striker lies on a piece, which forbids aiming and shooting.</summary>
    public bool CannnotHit { get; set; }

    public bool preparingHit { get; protected set; }

    protected static _Play_Controls Match => Published.Get<_Play_Controls>();
    protected static _Gameplay_UI uimanager => Published.Get<_Gameplay_UI>();
    protected Vector2 hitDirection { get; set; }
    protected float hitPower { get; set; }

    /// <summary>The pointer, on the board.</summary>
    protected Vector2 mousePositon => Camera.Main!.ToPlane(Pointer.Position);

    protected float PointerDistance => Vector2.Distance(mousePositon, striker.Node.Position.XY());

    /// <summary>Shows or hides the warning, and answers whether it shows.</summary>
    protected bool WarnIfBlocked()
    {
        PlayerRedLineEffect.Active = CannnotHit;
        if (CannnotHit)
            PlyerTurnEffect.Active = false;
        return CannnotHit;
    }

    protected void BeginAim()
    {
        preparingHit = true;
        PlyerTurnEffect.Active = false;
    }

    protected void DrawAim(float arrowStart)
    {
        striker.Direction?.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(hitDirection.Y, hitDirection.X)));
        Lines.Show(striker.Node.Position, hitDirection, PointerDistance, arrowStart);
    }

    protected virtual void EndAim()
    {
        preparingHit = false;
        Lines.Hide();
    }

    protected void Shoot()
    {
        EndAim();
        _turn_Manager.InstanceTimer?.Stop();
        striker.HitBall(hitDirection.Unit(), hitPower);
    }
}
