namespace Homeground.Stage.Animation;

/// <summary>A tween authored with its node, which rules replay without knowing what it does.</summary>
public sealed class Motion : Component
{
    private Tween? tween;

    public required float Seconds { get; init; }

    /// <summary>Poses the node for an eased progress.</summary>
    public required Action<float> Apply { get; init; }

    public Func<float, float> Curve { get; init; } = Ease.OutQuad;

    public float Delay { get; init; }

    public bool Repeats { get; init; }

    public bool InRealTime { get; init; } = true;

    /// <summary>Whether it plays each time its node is activated or its canvas is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    public Action? Completed { get; set; }

    public bool IsPlaying => tween is { IsRunning: true };

    /// <summary>Plays from the start.</summary>
    public void Replay()
    {
        Stop();
        Apply(Curve(0));
        tween = Tween.Over(this, Seconds, Apply).Eased(Curve).Delayed(Delay).InRealTime(InRealTime).Repeating(Repeats)
            .Then(() => Completed?.Invoke());
    }

    /// <summary>Plays from the start unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            Replay();
    }

    public void Stop() => tween?.Stop();

    internal void Show()
    {
        if (PlaysWhenShown && IsRunning)
            Replay();
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        if (PlaysWhenShown || Repeats)
            Stop();
    }
}
