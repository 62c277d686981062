using Homeground.Game.Competitions.Career;
using Homeground.Game.Services;
using Homeground.Game.Shell.Stadiums;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Screens;

/// <summary>The results screen of a table tennis match outside a tournament. It records the result and pays for it.</summary>
public sealed partial class MatchResults : Component
{
    private const float SecondsUntilPaid = 3;
    private const int FansFactorIfNeverAsked = 2;

    private bool iswin;
    private int TFanReward;

    /// <summary>The coins and gems that have been won and not paid yet.</summary>
    private (int Coins, int Gems) due;

    public required IReadOnlyList<Stadium> Stadiums { get; init; }

    public required Node SinglePlayer { get; init; }

    public required Node DoublePlayer { get; init; }

    public required Lineup Singles { get; init; }

    public required Lineup Doubles { get; init; }

    public required IReadOnlyList<Sprite> opponentDpSrites { get; init; }

    public required Label PlayerScore { get; init; }

    public required Label OpponentScore { get; init; }

    public required Node WinObject { get; init; }

    public required Node LossObject { get; init; }

    public required RewardTile Coins { get; init; }

    public required RewardTile Gems { get; init; }

    public required RewardTile Fans { get; init; }

    /// <summary>The shower of coins for a win.</summary>
    public required Node CoinallEffects { get; init; }

    /// <summary>The exits.</summary>
    public required Node Buttons { get; init; }

    public required Template LevelUp { get; init; }

    public required Template<ArenaUnlocked> NewArenaUnlockPpup { get; init; }

    private Stadium Venue => Prefs.GetItem(PrefKeys.StadiumIndex, Stadiums);

    private int FansFactor => Prefs.GetAmount(PrefKeys.IdDoubleFans, FansFactorIfNeverAsked, most: 2);

    public void UpdateResultStates()
    {
        var manager = GameManager.Current;
        iswin = manager.playerPoints > manager.opponentPoints;
        Ads.Instance?.LogEvent($"complete{manager.Round}");
        (PlayerScore.Text, OpponentScore.Text) = ($"{manager.playerPoints}", $"{manager.opponentPoints}");
        (WinObject.Active, LossObject.Active, Buttons.Active) = (iswin, !iswin, !iswin);
        Ads.Instance?.LogEvent($"{(iswin ? "player" : "opponent")}_win_{manager.Round}");
        if (!iswin)
            return;
        if (CareerManager.IsCareer)
            Prefs.Add(PrefKeys.CareerProgressValue, 1);
        Prefs.SetFlag(PrefKeys.TournamentLockState, true);
        Prefs.SetFlag(PrefKeys.DoublesLockState, true);
        Prefs.Add(PrefKeys.Wins, 1);
    }

    /// <summary>Ends the presentation of a win, with whatever it has unlocked.</summary>
    public void ShowButtons()
    {
        Buttons.Active = true;
        var level = Prefs.GetInt(PrefKeys.Level);
        if (Prefs.GetInt(PrefKeys.Wins) == MathF.Round(MathF.Pow(2, level - 1f)))
        {
            Prefs.Add(PrefKeys.Level, 1);
            LevelUp.Spawn(Node).Active = true;
        }

        for (var i = 1; i < Stadiums.Count; i++)
        {
            if (Prefs.GetInt(PrefKeys.Fans) >= Stadiums[i].FansNeeded && Prefs.GetInt(PrefKeys.StadiumLock(i)) == 0)
                Unlock(i);
        }
    }

    protected override void OnStart()
    {
        if (!Prefs.HasInt(PrefKeys.Level))
            Prefs.SetInt(PrefKeys.Level, 1);
        ShowPlayers(GameManager.Current.isDouble);
        CoinallEffects.Active = iswin;
        OfferDoubling(iswin);
        if (iswin)
            Reward();
        else
            Penalise();
        (Coins.Amount.Text, Gems.Amount.Text) = ($"{due.Coins}", $"{due.Gems}");
        countdown = Start(OpenAutoRewardPanel());
        After(SecondsUntilPaid, PayWhatIsDue);
    }

    protected override void OnDestroy() => PayWhatIsDue();

    private void ShowPlayers(bool isDouble)
    {
        (DoublePlayer.Active, SinglePlayer.Active) = (isDouble, !isDouble);
        (isDouble ? Doubles : Singles).Fill(Prefs, opponentDpSrites);
        Ads.Instance?.LogEvent(isDouble ? "doubles_cmplt" : "single_cmplt");
    }

    private void Reward()
    {
        due = (Venue.Prize, Venue.GemReward);
        TFanReward = Venue.FansReward * FansFactor;
        Prefs.Add(PrefKeys.Fans, TFanReward);
        Fans.Amount.Text = $"+{TFanReward}";
    }

    /// <summary>A player with too few fans loses none, although the whole penalty is shown.</summary>
    private void Penalise()
    {
        var penalty = Venue.FansReward / 2;
        Fans.Amount.Text = $"-{penalty}";
        TFanReward = Prefs.GetInt(PrefKeys.Fans) < penalty ? 0 : penalty;
        Prefs.Add(PrefKeys.Fans, -TFanReward);
    }

    private void PayWhatIsDue()
    {
        if (due == default)
            return;
        Prefs.Add(PrefKeys.Coins, due.Coins);
        Prefs.Add(PrefKeys.Gems, due.Gems);
        due = default;
    }

    private void Unlock(int stadium)
    {
        var popup = NewArenaUnlockPpup.Spawn(Node);
        (popup.Displayindex, popup.stadiumindex) = (stadium, Stadium.SceneOf(stadium));
        popup.SetArenaStates();
        Prefs.SetFlag(PrefKeys.StadiumLock(stadium), true);
    }
}
