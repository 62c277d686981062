namespace Homeground.Game.Shell.Leftovers;

/// <summary>Tells the animator under its node whether the node's body is running.</summary>
public sealed class AnimationController : Component
{
    private const float RunSpeed = 4;

    private Body rig = null!;
    private Animator _Animator = null!;

    protected override void OnCreate() => (rig, _Animator) = (Node.Get<Body>(), Node.GetBelow<Animator>());

    protected override void OnFrame() => _Animator.SetFlag("Run", rig.Velocity.Length() > RunSpeed);
}
