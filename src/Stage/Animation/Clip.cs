namespace Homeground.Stage.Animation;

/// <summary>A named stretch of animation with timed events. It poses a figure, drives a node, or only keeps time.</summary>
public sealed record Clip(string Name, float Seconds)
{
    public bool Loops { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Evenly spaced poses from the start to the end, worked out when a figure first needs them.</summary>
    public Lazy<Pose[]>? Frames { get; init; }

    /// <summary>Sets up the animator's node for a progress from 0 to 1, every tick: for widgets and props.</summary>
    public Action<Node, float>? Drive { get; init; }

    public Clip WithEvent(float seconds, string name) => this with { Events = [.. Events, new ClipEvent(seconds, name)] };

    /// <summary>How far through the clip a play time is, from 0 to 1.</summary>
    public float ProgressAt(float time) => Loops ? Maths.Wrap(time / Seconds, 1) : Maths.Saturate(time / Seconds);
}

/// <summary>A moment of a clip at which the animator calls whoever listens for the name.</summary>
public readonly record struct ClipEvent(float Seconds, string Name);
