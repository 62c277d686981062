namespace Homeground.Stage;

/// <summary>One run of the program: the owner of every piece of state, advanced one tick at a time.</summary>
public sealed partial class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> provided = [];

    public Run(RunOptions options)
    {
        current = this;
        Log = options.Log;
        Device = options.Device;
        Files = options.Files;
        Clock = new Clock(options.Time);
        Dice = new Dice(options.Seed);
        ArtDice = new Dice(~options.Seed);
        Prefs = new Prefs(Files);
        Input = new InputQueue(Ui);
        Routines = new RoutineScheduler(this);
        Scenes = new SceneDirector(this, options.Scenes);
    }

    /// <summary>The run that was last created or ticked on this thread.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No run has been started on this thread.");

    public Clock Clock { get; }

    /// <summary>The random numbers of the rules.</summary>
    public Dice Dice { get; }

    /// <summary>The random numbers of effects and scenery, kept apart so that art never changes a result.</summary>
    public Dice ArtDice { get; }

    public ILogger Log { get; }

    public IDevice Device { get; }

    public IFileStore Files { get; }

    public Prefs Prefs { get; }

    public SceneDirector Scenes { get; }

    public InputQueue Input { get; }

    public UiSystem Ui { get; } = new();

    public Display Display { get; } = new();

    public Listener Listener { get; } = new();

    public World3D Physics { get; } = new();

    public World2D Physics2D { get; } = new();

    /// <summary>How many callbacks have thrown. Each one is in the log.</summary>
    public int ErrorCount { get; private set; }

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>Advances the game by exactly one sixtieth of a second.</summary>
    public void Tick()
    {
        current = this;
        Clock.BeginFrame();

        // The key or click that ends an interruption is not the game's to see.
        var interruption = Interruption;
        Input.Dispatch();
        if ((Interruption ?? interruption) is { } alone)
        {
            TickOnly(alone);
            return;
        }

        Clock.Advance();
        Lifecycle.StartPending();
        while (Clock.TakePhysicsStep())
        {
            Lifecycle.PhysicsStep.Run();
            Physics.Step();
            Physics2D.Step();
        }
        Lifecycle.Frame.Run();
        Routines.Resume();
        Lifecycle.Animation.Run();
        Tweens.Advance(this);
        Lifecycle.LateFrame.Run();
        Lifecycle.DestroyPending();
        Scenes.ApplyLoads();
        Listener.Advance();
        Prefs.SaveIfDue();
    }

    /// <summary>The run's one value of a type that outlives scenes, made on first use.</summary>
    public T State<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>Hands the run a service or a setting, to be asked for by its type.</summary>
    public T Provide<T>(T value) where T : class
    {
        Provide(typeof(T), value);
        return value;
    }

    /// <summary>What was provided or published for a type; null if nothing was, or if it has been destroyed.</summary>
    public T? Find<T>() where T : class =>
        provided.TryGetValue(typeof(T), out var value) && value is not Component { IsDestroyed: true } ? (T)value : null;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    public void Dispose()
    {
        if (Scenes.Kept.IsDestroyed)
            return;

        current = this;
        Scenes.UnloadAll();
        Prefs.Save();
    }

    internal void Provide(Type type, object value) => provided[type] = value;

    internal void Report(Exception error, Node where)
    {
        ErrorCount++;
        Log.LogError(error, "A callback failed in scene {Scene} at {Node}", Scenes.Active.Name, where.Path);
    }
}
