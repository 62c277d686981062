namespace Homeground.Stage.Animation;

/// <summary>A state machine over clips, steered by triggers, flags and numbers. It begins in its first state.</summary>
public sealed partial class Animator(params IReadOnlyList<AnimatorState> states) : Component
{
    private readonly List<AnimatorState> triggered = [];
    private readonly HashSet<string> flags = [];
    private readonly Dictionary<string, float> numbers = [];
    private readonly Dictionary<string, Action> listeners = [];
    private Dictionary<string, AnimatorState> byTrigger = Index(states);
    private AnimatorState stance = states[0];

    /// <summary>The states. Giving the animator others starts it afresh.</summary>
    public IReadOnlyList<AnimatorState> States
    {
        get;
        set
        {
            field = value;
            byTrigger = Index(value);
            Rewind();
        }
    } = states;

    public AnimatorState State { get; private set; } = states[0];

    public string ClipName => State.Clip.Name;

    /// <summary>The clip seconds since the state was entered.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; init; }

    /// <summary>Asks for a state. The trigger stays set until a transition takes it or it is cleared.</summary>
    /// <exception cref="ArgumentException">No state has that trigger.</exception>
    public void Fire(string trigger)
    {
        Clear(trigger);
        triggered.Add(byTrigger.GetValueOrDefault(trigger) ?? throw new ArgumentException($"{Node.Path} has no clip for \"{trigger}\"."));
    }

    public void Clear(string trigger)
    {
        for (var i = triggered.Count - 1; i >= 0; i--)
        {
            if (triggered[i].Trigger == trigger)
                triggered.RemoveAt(i);
        }
    }

    public bool Flag(string name) => flags.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    public float Number(string name) => numbers.GetValueOrDefault(name, 1);

    public void SetNumber(string name, float value) => numbers[name] = value;

    /// <summary>Listens for a clip event.</summary>
    public void On(string clipEvent, Action listener) => listeners[clipEvent] = listeners.GetValueOrDefault(clipEvent) + listener;

    /// <summary>Cuts to the state of a clip, with no fade.</summary>
    public void Play(string clipName, float seconds = 0)
    {
        Enter(StateOf(clipName));
        Time = seconds;
        CutFades();
    }

    /// <summary>Drops every trigger and cuts to the first state, as deactivating the node does.</summary>
    public void Rewind()
    {
        triggered.Clear();
        stance = States[0];
        Play(stance.Clip.Name);
    }

    internal void Advance()
    {
        var delta = InRealTime ? Clock.Step : Clock.Delta;
        TakeTransition();
        AdvanceFades(delta);

        var (state, from) = (State, Time);
        lastStep = delta * SpeedOf(state);
        Time += lastStep;
        state.Clip.Drive?.Invoke(Node, state.Clip.ProgressAt(Time));
        RaiseEvents(state.Clip, from, Time);
    }

    protected override void OnDisable()
    {
        if (!Node.IsActiveInScene)
            Rewind();
    }

    private static Dictionary<string, AnimatorState> Index(IReadOnlyList<AnimatorState> states) =>
        states.Where(state => state.Trigger is not null).ToDictionary(state => state.Trigger!);

    private AnimatorState StateOf(string clipName) => States.First(state => state.Clip.Name == clipName);

    private float SpeedOf(AnimatorState state) => Speed * (state.SpeedNumber is null ? 1 : Number(state.SpeedNumber));

    private void TakeTransition()
    {
        var isBusy = State.IsAction && Time <= State.Clip.Seconds;
        var action = triggered.FindIndex(static state => state.IsAction);
        if (action >= 0 && (!isBusy || State.YieldsToActions))
        {
            Enter(triggered[action]);
            triggered.RemoveAt(action);
        }
        else if (!isBusy && NextState() is var next && !ReferenceEquals(next, State))
        {
            Enter(next);
        }
    }

    private AnimatorState NextState()
    {
        var follower = State is { IsAction: true, Next: { } name } ? StateOf(name) : stance;
        if (follower.IsAction && !ReferenceEquals(follower, stance))
            return follower;

        // Stances asked for during an action are all taken now, and the latest of them stands.
        if (triggered.Count > 0)
        {
            var latest = triggered[^1];
            triggered.Clear();
            return latest;
        }

        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].While?.Invoke(this) == true)
                return States[i];
        }
        return follower.While is null ? follower : States[0];
    }

    private void Enter(AnimatorState state)
    {
        BeginFade(state);
        State = state.Variant is null ? state : state with { Clip = state.Variant(this) };
        Time = 0;
        if (!state.IsAction)
            stance = state;
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var (moment, name) = clip.Events[i];
            if (clip.Loops)
                moment += MathF.Ceiling((from - moment) / clip.Seconds) * clip.Seconds;
            if (from <= moment && moment < to)
                listeners.GetValueOrDefault(name)?.Invoke();
        }
    }
}
