namespace Homeground.Game.TableTennis.Screens;

/// <summary>The nameplates of a match's players: two in singles, four in doubles.</summary>
public sealed record Lineup(Nameplate Player, Nameplate Opponent, Nameplate? Companion = null, Nameplate? Opponent2 = null)
{
    /// <summary>Fills the nameplates in from the profile and from what the opponent search has stored, where they have.</summary>
    public void Fill(Prefs prefs, IReadOnlyList<Sprite> opponentDpSrites)
    {
        Player.Name.Text = prefs.GetString(PrefKeys.MyTeamName, Player.Name.Text);
        Player.Picture.Sprite = MainMenu.DpSprite ?? Player.Picture.Sprite;
        Show(Opponent, PrefKeys.OnlinePlayerName, PrefKeys.OpponentIndex);
        Show(Companion, PrefKeys.CompanionName, PrefKeys.CompanionIndex);
        Show(Opponent2, PrefKeys.OnlinePlayer2Name, PrefKeys.Opponent2Index);

        void Show(Nameplate? plate, string nameKey, string pictureKey)
        {
            plate?.Name.Text = prefs.GetString(nameKey, plate.Name.Text);
            if (prefs.HasInt(pictureKey))
                plate?.Picture.Sprite = prefs.GetItem(pictureKey, opponentDpSrites);
        }
    }
}
