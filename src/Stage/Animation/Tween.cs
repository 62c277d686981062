namespace Homeground.Stage.Animation;

/// <summary>A change over time. It runs in game time with an ease-out unless told otherwise, and ends with its node.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? completed;
    private bool inRealTime;
    private bool repeats;
    private bool hasEnded;
    private float elapsed;

    private Tween(Node owner, float seconds, Action<float> apply) => (Owner, this.seconds, this.apply) = (owner, seconds, apply);

    public bool IsRunning => !hasEnded && !Owner.IsDestroyed;

    internal Node Owner { get; }

    /// <summary>Calls <paramref name="apply"/> every tick with the eased progress, the last time with that of the end.</summary>
    public static Tween Over(INodeOwner owner, float seconds, Action<float> apply)
    {
        var tween = new Tween(owner.Node, seconds, apply);
        (owner.Node.Run ?? Run.Current).Tweens.Add(tween);
        return tween;
    }

    /// <summary>Like <see cref="Over"/>, from a value that is read when the tween begins to act.</summary>
    public static Tween From<T>(INodeOwner owner, float seconds, Func<T> read, Action<T, float> apply) where T : struct
    {
        T? from = null;
        return Over(owner, seconds, progress => apply(from ??= read(), progress));
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween InRealTime(bool unscaled = true)
    {
        inRealTime = unscaled;
        return this;
    }

    public Tween Repeating(bool forever = true)
    {
        repeats = forever;
        return this;
    }

    public Tween Then(Action next)
    {
        completed += next;
        return this;
    }

    public void Stop() => hasEnded = true;

    internal void Advance(Clock clock)
    {
        elapsed += inRealTime ? Clock.Step : clock.Delta;
        if (elapsed < 0)
            return;
        if (repeats)
            elapsed %= seconds;

        hasEnded = !repeats && elapsed >= seconds - 1e-5f;
        apply(ease(hasEnded ? 1 : elapsed / seconds));
        if (hasEnded)
            completed?.Invoke();
    }
}
