namespace Homeground.Game.TableTennis.Screens;

/// <summary>A player of the match, by the keys under which the profile or the opponent search has stored them.</summary>
/// <param name="NameKey">The key of the name.</param>
/// <param name="PortraitKey">The key of the index into the simulated players' portraits; null for the human.</param>
internal sealed record StoredPlayer(string NameKey, string? PortraitKey = null)
{
    public static StoredPlayer Human { get; } = new(PrefKeys.MyTeamName);

    public static StoredPlayer Companion { get; } = new(PrefKeys.CompanionName, PrefKeys.CompanionIndex);

    public static StoredPlayer Opponent { get; } = new(PrefKeys.OnlinePlayerName, PrefKeys.OpponentIndex);

    public static StoredPlayer Opponent2 { get; } = new(PrefKeys.OnlinePlayer2Name, PrefKeys.Opponent2Index);

    /// <summary>Where nothing is stored, the widgets keep their stand-ins.</summary>
    public void Show(Label name, Image portrait, IReadOnlyList<Sprite> simulatedPortraits)
    {
        var prefs = Run.Current.Prefs;
        name.Text = prefs.GetString(NameKey, name.Text);
        if (PortraitKey is null)
            portrait.Sprite = MainMenu.DpSprite ?? portrait.Sprite;
        else if (prefs.HasInt(PortraitKey))
            portrait.Sprite = prefs.GetItem(PortraitKey, simulatedPortraits);
    }
}
