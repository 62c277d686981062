namespace Homeground.Game.Shell.StartUp;

/// <summary>Keeps its node, and all under it, for the whole run, and the screen awake. A second one removes itself.</summary>
public sealed class dontDestory : Component
{
    public static dontDestory? intance => Published.Find<dontDestory>();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        if (intance is null)
            Publish();
        else
            Node.Destroy();
        Run.Device.KeepAwake();
    }
}
