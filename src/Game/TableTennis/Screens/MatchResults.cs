using Homeground.Game.Competitions.Career;
using Homeground.Game.Services;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Screens;

/// <summary>
/// The results screen of a table tennis match outside a tournament. It records the result and pays for it in the same save,
/// so that no kill leaves one without the other.
/// </summary>
public sealed partial class MatchResults : Component
{
    private const int FansFactorIfNeverAsked = 2;

    private bool iswin;
    private bool isSettled;
    private int TFanReward;

    // The coins and gems of this match.
    private int coinRewardt;
    private int gemRewardt;

    // These four are by stadium.
    public required IReadOnlyList<int> coinFee { get; init; }

    public required IReadOnlyList<int> coinReward { get; init; }

    public required IReadOnlyList<int> GemReward { get; init; }

    public required IReadOnlyList<int> FansReward { get; init; }

    public required Label PlayerScore { get; init; }

    public required Label OpponentScore { get; init; }

    public required Node WinObject { get; init; }

    public required Node LossObject { get; init; }

    public required Label coinText { get; init; }

    public required Label GemTex { get; init; }

    public required Label fansTex { get; init; }

    /// <summary>The showers of coins, gems and fans for a win.</summary>
    public required IReadOnlyList<Node> CoinallEffects { get; init; }

    /// <summary>The exits.</summary>
    public required Node Buttons { get; init; }

    private int FansFactor => Prefs.GetAmount(PrefKeys.IdDoubleFans, FansFactorIfNeverAsked, most: 2);

    /// <summary>
    /// Sets up, while the screen is still switched off, the sides and the verdict it will show for this result, so that
    /// their pictures can be painted before it opens.
    /// </summary>
    public void Prepare(bool wins)
    {
        (WinObject.Active, LossObject.Active) = (wins, !wins);
        ShowPlayers(GameManager.Current.isDouble);
    }

    public void UpdateResultStates()
    {
        var manager = GameManager.Current;
        iswin = manager.playerPoints > manager.opponentPoints;
        Ads.Instance?.LogEvent($"complete{manager.Round}");
        (PlayerScore.Text, OpponentScore.Text) = ($"{manager.playerPoints}", $"{manager.opponentPoints}");
        (WinObject.Active, LossObject.Active, Buttons.Active) = (iswin, !iswin, !iswin);
        Ads.Instance?.LogEvent($"{(iswin ? "player" : "opponent")}_win_{manager.Round}");
        if (iswin)
        {
            CountWin();
            BuildLevelUpAhead();
        }
        Settle();
    }

    private void CountWin()
    {
        if (CareerManager.IsCareer)
            Prefs.Add(PrefKeys.CareerProgressValue, 1);
        Prefs.SetFlag(PrefKeys.TournamentLockState, true);
        Prefs.SetFlag(PrefKeys.DoublesLockState, true);
        Prefs.Add(PrefKeys.Wins, 1);
    }

    /// <summary>Pays the match, once for the screen, and saves the payment with the result at the end of this tick.</summary>
    private void Settle()
    {
        if (isSettled)
            return;
        isSettled = true;
        if (iswin)
            Reward();
        else
            Penalise();
        Prefs.SaveThisTick();
    }

    protected override void OnStart()
    {
        if (!Prefs.HasInt(PrefKeys.Level))
            Prefs.SetInt(PrefKeys.Level, 1);
        ShowPlayers(GameManager.Current.isDouble);
        foreach (var effect in CoinallEffects)
            effect.Active = iswin;
        OfferDoubling(iswin);
        (coinText.Text, GemTex.Text) = ($"{coinRewardt}", $"{gemRewardt}");
        Start(OpenAutoRewardPanel());
    }

    private void Reward()
    {
        (coinRewardt, gemRewardt) = (AtThisStadium(coinReward), AtThisStadium(GemReward));
        TFanReward = AtThisStadium(FansReward) * FansFactor;
        Prefs.Add(PrefKeys.Fans, TFanReward);
        fansTex.Text = $"+{TFanReward}";
        Prefs.Add(PrefKeys.Coins, coinRewardt);
        Prefs.Add(PrefKeys.Gems, gemRewardt);
    }

    /// <summary>A player with too few fans loses none, although the whole penalty is shown.</summary>
    private void Penalise()
    {
        var penalty = AtThisStadium(FansReward) / 2;
        fansTex.Text = $"-{penalty}";
        TFanReward = Prefs.GetInt(PrefKeys.Fans) < penalty ? 0 : penalty;
        Prefs.Add(PrefKeys.Fans, -TFanReward);
    }

    private int AtThisStadium(IReadOnlyList<int> amounts) => Prefs.GetItem(PrefKeys.StadiumIndex, amounts);
}
