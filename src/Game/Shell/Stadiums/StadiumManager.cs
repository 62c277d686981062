namespace Homeground.Game.Shell.Stadiums;

/// <summary>Adds the preview rig to a stadium scene that was opened to be looked at, and nothing to one under a match.</summary>
public sealed class StadiumManager : Component
{
    public required Template StadiumView { get; init; }

    protected override void OnStart()
    {
        if (Prefs.GetInt(PrefKeys.Preview) != 0)
            StadiumView.Spawn();
    }
}
