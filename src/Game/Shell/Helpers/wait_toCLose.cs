namespace Homeground.Game.Shell.Helpers;

/// <summary>Holds something back for the first two seconds of its screen.</summary>
public sealed class wait_toCLose : Component
{
    private const float HiddenSeconds = 2;

    public required Node Objecttohide { get; init; }

    protected override void OnStart()
    {
        Objecttohide.Active = false;
        After(HiddenSeconds, () => Objecttohide.Active = true);
    }
}
