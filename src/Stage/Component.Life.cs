/*
 * Moves a component through its life. Create binds it to its node's run, Refresh turns it on or
 * off as its conditions change, and Dismantle ends it. Their callbacks go through Call, which
 * reports an exception instead of letting it escape.
 */
namespace Homeground.Stage;

public abstract partial class Component
{
    internal bool IsCreated => run is not null;

    internal bool IsStarted { get; set; }

    internal void Create()
    {
        // On an inactive node nothing happens, so a later call can still create it.
        if (IsCreated || !Node.IsActiveInScene)
            return;
        run = Node.Run!;
        run.Lifecycle.Register(this);
        Call(static component => component.OnCreate());
    }

    internal void Refresh()
    {
        var shouldRun = IsCreated && Enabled && Node.IsActiveInScene;
        if (IsRunning == shouldRun)
            return;

        // Set before the callbacks, so one that changes Enabled re-enters Refresh with the current
        // state.
        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Call(static component => component.OnDisable());
            return;
        }

        if (!IsStarted)
            Run.Lifecycle.StartSoon(this);
        Call(static component => component.OnEnable());
    }

    internal void Dismantle()
    {
        // A component that was never created gets no OnDestroy.
        if (IsCreated)
            Call(static component => component.OnDestroy());
    }

    internal void Call(Action<Component> callback) => Call(static (component, call) => call(component), callback);

    /// <summary>Makes a callback so that its failure is logged and the rest of the tick still runs.</summary>
    internal void Call<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception error)
        {
            Run.Report(error, Node);
        }
    }
}
