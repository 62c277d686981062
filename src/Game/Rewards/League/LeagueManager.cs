using System.Globalization;

namespace Homeground.Game.Rewards.League;

/// <summary>The league panel. Visits drive it, not matches: each one climbs the table, and a long absence brings promotion.</summary>
public sealed partial class LeagueManager : RewardPanel
{
    public const int PromotionPlaces = 16;
    public const int WindowHours = 48;

    /// <summary>The rows, top first as they lie before a climb.</summary>
    public required IReadOnlyList<LeagueItem> leagueitemsList { get; init; }

    /// <summary>Lowest first.</summary>
    public required IReadOnlyList<string> leagueNames { get; init; }

    public required Label leagueNameText { get; init; }
    public required Node promotionPopup { get; init; }
    public required Label PopleagueNameText { get; init; }

    /// <summary>The index of the player's league.</summary>
    public int CurrentLeague => Prefs.GetIndex(PrefKeys.League, leagueNames.Count);

    private int RowCount => leagueitemsList.Count;
    private int LastRow => RowCount - 1;

    public override void OnReopened()
    {
        base.OnReopened();
        Visit();
    }

    /// <summary>Moves the player to the bottom of the next league, or of the last one again, with a clean record.</summary>
    public void Promoted()
    {
        if (CurrentLeague < leagueNames.Count - 1)
            Prefs.SetInt(PrefKeys.League, CurrentLeague + 1);
        Prefs.SetInt(PrefKeys.LeaguePlayerPos, LastRow);
        Prefs.SetInt(PrefKeys.PlayerWins, 0);
        Prefs.SetInt(PrefKeys.PlayerDraw, 0);
        Prefs.SetInt(PrefKeys.PlayerLoss, 0);
        PopleagueNameText.Text = leagueNames[CurrentLeague];
        promotionPopup.Active = true;
    }

    protected override void OnStart() => Visit();

    private void Visit()
    {
        if (Clock.Now - LastVisit() >= TimeSpan.FromHours(WindowHours) && Prefs.GetInt(PrefKeys.LeaguePlayerPos) < PromotionPlaces)
            Promoted();
        Prefs.SetString(PrefKeys.StartTime, $"{Clock.Now.Ticks}");
        ShowTable();
    }

    private DateTime? LastVisit() =>
        long.TryParse(Prefs.GetString(PrefKeys.StartTime), NumberStyles.None, null, out var ticks) && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;
}
