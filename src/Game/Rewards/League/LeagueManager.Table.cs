/*
 * Fills the league table for a visit and starts the player's climb. ShowTable first undoes the
 * previous climb, then reads the stored place, and only then lets UpdateplayerLeague choose and
 * store the new one. SetLeagueStates comes last because it needs both that target and the
 * IsPlayerItem mark. A row's index in leagueitemsList is its place before the climb, while its
 * sibling index is the place it holds on screen.
 */
namespace Homeground.Game.Rewards.League;

public sealed partial class LeagueManager
{
    private const int TopPrize = 10000;

    public required IReadOnlyList<string> NamesList { get; init; }
    public required IReadOnlyList<Sprite> dpList { get; init; }

    /// <summary>The picture on the player's row until an avatar is chosen.</summary>
    public required Sprite Dummydp { get; init; }

    public required Sprite playerItemSprite { get; init; }
    public required Sprite RivalItemSprite { get; init; }

    /// <summary>The player's row before this visit's climb.</summary>
    public int PlyerCurrentPosition { get; private set; }

    /// <summary>The player's row after it.</summary>
    public int LeagueTargetPosition { get; private set; }

    public LeagueItem PlayerRow => leagueitemsList[PlyerCurrentPosition];

    /// <summary>Marks the player's row, stores its new place and sets it climbing.</summary>
    public void UpdateplayerLeague()
    {
        PlayerRow.IsPlayerItem = true;
        PlayerRow.NameText.Text = Prefs.GetString(PrefKeys.MyTeamName);
        PlayerRow.PlayerPic.Sprite = MainMenu.DpSprite ?? Dummydp;
        PlayerRow.Background.Sprite = playerItemSprite;
        // Row 0 is the top, so climbing subtracts; from row 1 a roll of 3 gives -2, which is held
        // at 0.
        LeagueTargetPosition = Math.Max(0, PlyerCurrentPosition - Dice.Roll(2, 4));
        Prefs.SetInt(PrefKeys.LeaguePlayerPos, LeagueTargetPosition);
        // Layout stays off while the animation moves the row by hand, and the animation switches
        // it on again once the row has landed.
        _verticleLayoutGroup.Enabled = false;
        Start(AnimatePlayerpromotion(ScrollPositionOf(LeagueTargetPosition)));
    }

    /// <summary>Shows the player's record, and invents the rivals' around it.</summary>
    public void SetLeagueStates()
    {
        var (wins, losses) = (Prefs.GetInt(PrefKeys.PlayerWins, 1), Prefs.GetInt(PrefKeys.PlayerLoss));
        var draws = Prefs.GetInt(PrefKeys.PlayerDraw);
        var (PlyerPoints, place) = (draws + 2 * wins - losses, LeagueTargetPosition);
        PlayerRow.ShowRecord(wins, losses, draws, PlyerPoints);
        foreach (var (i, row) in leagueitemsList.Index().Where(entry => !entry.Item.IsPlayerItem))
        {
            row.NameText.Text = Dice.Pick(NamesList);
            row.PlayerPic.Sprite = Dice.Pick(dpList);
            if (i < place)
            {
                // Rivals above the target get one more point for each row of distance: with the
                // player on 9 points at place 4, row 2 gets 4 + 9 - 2 = 11.
                row.ShowRecord(place - i + wins, Math.Max(0, 2 * i + losses - place), Dice.Roll(0, 4), place + PlyerPoints - i);
            }
            else
            {
                var points = Math.Max(0, PlyerPoints - i - place);
                row.ShowRecord(Math.Max(0, wins + i - place), Math.Max(0, losses + place - i), Dice.Roll(0, 2), points);
            }
        }

        ShowPlaces();
    }

    private void ShowTable()
    {
        ResetRows();
        leagueNameText.Text = leagueNames[CurrentLeague];
        PlyerCurrentPosition = Prefs.GetIndex(PrefKeys.LeaguePlayerPos, RowCount, LastRow);
        // With no place stored, the default RowCount gives scroll position 0, the bottom of the
        // table.
        ScrollPosition = ScrollPositionOf(Prefs.GetInt(PrefKeys.LeaguePlayerPos, RowCount));
        UpdateplayerLeague();
        SetLeagueStates();
    }

    /// <summary>Undoes the last visit's climb, which may have been left halfway.</summary>
    private void ResetRows()
    {
        // A climb that is still running would go on moving its row after the reset.
        StopRoutines();
        foreach (var (i, row) in leagueitemsList.Index())
        {
            row.IsPlayerItem = false;
            row.Background.Sprite = RivalItemSprite;
            row.Node.SiblingIndex = i;
            row.Node.LocalScale = Vector3.One;
        }

        _verticleLayoutGroup.Arrange();
    }

    private void ShowPlaces()
    {
        foreach (var row in leagueitemsList)
        {
            row.UpdateItemStates();
            // Multiplying before dividing keeps the integer share from dropping to 0: of 20 rows,
            // the first shows 10000, the second 9500 and the last 500.
            row.PrizeText.Text = $"{TopPrize * (RowCount - row.Node.SiblingIndex) / RowCount}";
        }
    }
}
