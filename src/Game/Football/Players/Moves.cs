/*
 * Holds the animation names in one place, because a misspelt string would still compile. The
 * triggers are fired or cleared on an animator, mostly through PlayerManager's Perform. The clip
 * names are only compared with the name of the clip that is playing.
 */
namespace Homeground.Game.Football.Players;

/// <summary>The triggers of the footballers' animators, and the clips that the rules look out for.</summary>
public static class Moves
{
    public const string Idle = "idle";
    public const string Run = "run";
    public const string Pass = "pass";
    public const string Shoot = "shoot";
    public const string Tackle = "tackle";
    /// <summary>
    /// Fired by LieDown on the footballer who is knocked down, whereas Tackle belongs to the one
    /// who lunges.
    /// </summary>
    public const string Fall = "tackled";
    public const string HoldThrowIn = "lateral-idle";
    public const string ThrowIn = "lateral-cobra";
    public const string Suffer = "suffering";
    public const string KeeperIdle = "goalkeeper-idle";
    public const string DiveLeft = "goalkeeper-jump-left";
    public const string DiveRight = "goalkeeper-jump-right";
    public const string JumpUp = "goalkeeper-jump-up";
    public const string Catch = "goalkeeper-defends";
    public const string ThrowOut = "goalkeeper-launch-ball";
    public const string Parry = "goalkeeper-flatten";
    public const string CrouchRight = "abaixado-direita";
    public const string Crouch = "abaixado-centro";
    public const string CrouchLeft = "abaixado-esquerda";
    public const string RaiseCup = "RaisingtheCup";

    /// <summary>
    /// These differ from the triggers, some only by a capital, and the comparison is
    /// case-sensitive: IsKicking would miss a clip if it looked for "shoot".
    /// </summary>
    public const string PassClip = "Pass";
    public const string ShootClip = "Shoot";
    public const string DiveLeftClip = "jumpleft";
    public const string DiveRightClip = "jumpright";

    public static IReadOnlyList<string> Flips { get; } = ["Flip-0", "Flip-1", "Flip-2"];

    public static IReadOnlyList<string> LineUp { get; } = ["Profiling", "Profiling2", "Profiling3"];

    /// <param name="pose">From 2 to 5.</param>
    public static string Celebrate(int pose) => $"celebrate-{pose}";

    /// <summary>
    /// The number goes into the name unchecked, so 2 gives "levantar-taca-2".
    /// </summary>
    public static string LiftTrophy(int trophy) => $"levantar-taca-{trophy}";
}
