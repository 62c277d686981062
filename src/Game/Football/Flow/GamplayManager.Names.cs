namespace Homeground.Game.Football.Flow;

public sealed partial class GamplayManager
{
    /// <summary>The opponents' names, by "opponentIndex".</summary>
    public required IReadOnlyList<string> OpponentDummyTeamList { get; init; }

    public required IReadOnlyList<Sprite> OpponentDummyTeamLogoList { get; init; }

    public required Sprite myteamLogo { get; init; }

    /// <summary>The player's portrait in an offline match.</summary>
    public required Sprite dummyPlayer1Sprite { get; init; }

    /// <summary>The computer's portrait in an offline match.</summary>
    public required Sprite dummyPlayer2Sprite { get; init; }

    private (string Name, Sprite Logo) HomeSide => (Prefs.GetString(PrefKeys.MyTeamName, "You"), Offline ? dummyPlayer1Sprite : myteamLogo);

    private (string Name, Sprite Logo) AwaySide => Offline
        ? ("AI", dummyPlayer2Sprite)
        : tournamentOpponent ?? Rival(Prefs.GetIndex(PrefKeys.OpponentIndex, OpponentDummyTeamList.Count));

    private (string Name, Sprite Logo) Rival(int index) => (OpponentDummyTeamList[index], OpponentDummyTeamLogoList[index]);

    private void ShowSides()
    {
        var kind = IsTournamentMatch ? "Tournament Match" : IsPenaltyMatch ? "Penalty Match" : "Friendly Match";
        guiManager.UpdateLabelText(HudLabel.MatchKind, kind);
        ShowSide(
            HomeSide,
            [HudLabel.VersusHomeName, HudLabel.ScoreboardHomeName, HudLabel.IntervalHomeName],
            [HudImage.VersusHomeLogo, HudImage.ScoreboardHomeLogo, HudImage.IntervalHomeLogo, HudImage.PauseHomeLogo]);
        ShowSide(
            AwaySide,
            [HudLabel.VersusAwayName, HudLabel.ScoreboardAwayName, HudLabel.IntervalAwayName],
            [HudImage.VersusAwayLogo, HudImage.ScoreboardAwayLogo, HudImage.IntervalAwayLogo, HudImage.PauseAwayLogo]);
    }

    private void ShowSide((string Name, Sprite Logo) side, ReadOnlySpan<HudLabel> names, ReadOnlySpan<HudImage> logos)
    {
        foreach (var name in names)
            guiManager.UpdateLabelText(name, side.Name);
        foreach (var logo in logos)
            guiManager.images[logo].Sprite = side.Logo;
    }
}
