namespace Homeground.Stage.Animation;

/// <summary>
/// One state of an animator. A stance lasts until another state is asked for; an action plays to its end first.
/// </summary>
public sealed record AnimatorState(Clip Clip)
{
    /// <summary>The trigger that asks for this state.</summary>
    public string? Trigger { get; init; }

    /// <summary>For a stance that flags choose: it is taken while this holds. Earlier states are asked first.</summary>
    public Func<Animator, bool>? While { get; init; }

    /// <summary>For an action with variants: chooses the clip as the state is entered.</summary>
    public Func<Animator, Clip>? Variant { get; init; }

    public bool IsAction { get; init; }

    /// <summary>Whether another action may cut this one short. Stances never do.</summary>
    public bool YieldsToActions { get; init; } = true;

    /// <summary>The clip name of the state that follows an action; by default the stance it interrupted.</summary>
    public string? Next { get; init; }

    /// <summary>The name of the animator's number that scales this state's speed; 1 until it is set.</summary>
    public string? SpeedNumber { get; init; }

    /// <summary>The seconds over which the state fades in.</summary>
    public float Fade { get; init; } = 0.15f;

    public static AnimatorState Stance(string trigger, Clip clip) => new(clip) { Trigger = trigger };

    public static AnimatorState Stance(Func<Animator, bool> condition, Clip clip) => new(clip) { While = condition };

    public static AnimatorState Action(string trigger, Clip clip) => new(clip) { Trigger = trigger, IsAction = true, Fade = 0.08f };
}
