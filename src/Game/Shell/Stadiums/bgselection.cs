namespace Homeground.Game.Shell.Stadiums;

/// <summary>Shows the chosen stadium as a screen's background.</summary>
public sealed class bgselection : Component
{
    public required IReadOnlyList<Sprite> AllBG { get; init; }

    public required Image bgImage { get; init; }

    protected override void OnCreate() => bgImage.Sprite = Prefs.GetItem(PrefKeys.StadiumIndex, AllBG);
}
