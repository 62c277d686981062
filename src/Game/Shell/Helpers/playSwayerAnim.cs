namespace Homeground.Game.Shell.Helpers;

/// <summary>Plays a motion whenever its node is shown, and on request.</summary>
public sealed class playSwayerAnim : Component
{
    public required Motion SwayerAnim { get; init; }

    public void callplaySwayerAnim() => SwayerAnim.Play();

    protected override void OnEnable() => callplaySwayerAnim();
}
