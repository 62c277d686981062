namespace Homeground.Game.Shell.StartUp;

/// <summary>Tells the player, once, that progress cannot be saved.</summary>
public sealed class SaveWarning : Component
{
    private const float ShownSeconds = 8;

    public required Node Notice { get; init; }

    protected override void OnStart() => Start(Watch());

    private IEnumerable<Wait> Watch()
    {
        yield return Wait.Until(() => Run.Files.HasFailed);
        Notice.Active = true;
        yield return Wait.RealSeconds(ShownSeconds);
        Notice.Active = false;
    }
}
