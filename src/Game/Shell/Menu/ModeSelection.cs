namespace Homeground.Game.Shell.Menu;

/// <summary>The mode panel. It offers the chosen sport's modes, some of them locked until they are earned.</summary>
public sealed class ModeSelection : Component, IReopenable
{
    /// <summary>The tiles of each sport.</summary>
    public required IReadOnlyDictionary<Sport, Node> Tiles { get; init; }

    /// <summary>The tournament tile of each sport.</summary>
    public required IReadOnlyList<Button> TournamentModeSelectionBtn { get; init; }

    public required Button DoublesModeSelectionButton { get; init; }

    public required Button ChlangesModeButton { get; init; }

    public required Template ChanllengesPanel { get; init; }

    private static MainMenu Menu => Published.Get<MainMenu>();

    public static void SelectTournament() => Menu.LoadTournament();

    public static void BacktoMain() => Menu.Backtomain();

    public void SelectMode(int modeindex)
    {
        Menu.SelectMode(modeindex);
        Node.Active = false;
    }

    public void CallChallemges() => Menu.instantiatePanel(ChanllengesPanel);

    public void OnReopened()
    {
        foreach (var (sport, tiles) in Tiles)
            tiles.Active = sport == SportChoice.Current.Sport;
        foreach (var tile in TournamentModeSelectionBtn)
            tile.Interactable = Prefs.GetFlag(PrefKeys.TournamentLockState);
        DoublesModeSelectionButton.Interactable = ChlangesModeButton.Interactable = Prefs.GetFlag(PrefKeys.DoublesLockState);
    }

    protected override void OnCreate() => OnReopened();
}
