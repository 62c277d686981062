namespace Homeground.Stage;

/// <summary>A behaviour on a node. Builders fill its properties; the run then calls it back.</summary>
public abstract partial class Component : INodeOwner
{
    private Node? node;
    private Run? run;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
        internal set => node = value;
    }

    /// <summary>The component's own switch. It stops the frame callbacks, but not routines or delayed calls.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    protected internal Run Run => run ?? Run.Current;

    protected Clock Clock => Run.Clock;

    protected Prefs Prefs => Run.Prefs;

    protected Dice Dice => Run.Dice;

    protected SceneDirector Scenes => Run.Scenes;

    protected Pointer Pointer => Run.Input.Pointer;

    protected Keyboard Keyboard => Run.Input.Keyboard;

    protected ILogger Log => Run.Log;

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated or destroyed.</summary>
    public Routine Start(IEnumerable<Wait> steps) => Run.Routines.Start(this, steps, survivesDeactivation: false);

    /// <summary>Makes a call after some game time. Only the node's destruction, or the handle, cancels it.</summary>
    public Routine After(float seconds, Action call)
    {
        return Run.Routines.Start(this, Steps(), survivesDeactivation: true);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Ends the routines that this component started. Its delayed calls go on.</summary>
    public void StopRoutines() => Run.Routines.StopAll(this);

    /// <summary>Makes this the component that <see cref="Published"/> answers for its type.</summary>
    protected void Publish() => Run.Provide(GetType(), this);

    /// <summary>Once, when the node is first active. Publish here; other components may not be created yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame callback, after everything built with this component has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step after the one in which the overlap began.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnCollision(Contact contact) { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
