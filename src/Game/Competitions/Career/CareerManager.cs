using Homeground.Game.Services;

namespace Homeground.Game.Competitions.Career;

/// <summary>The career panel: a ladder of matches that are played in order, each with a reward.</summary>
public sealed class CareerManager : Component, IReopenable
{
    /// <summary>How far into the wait before a tile fills its reward's pop-up is built, clear of the picture that opens the list.</summary>
    private const float BuildRewardAfter = 0.3f;

    /// <summary>How long after it is built the pop-up is painted, so that the two do not fall in one picture.</summary>
    private const float PaintRewardAfter = 0.3f;

    private Routine? paying;
    private Button? playButton;

    /// <summary>
    /// The pop-up of the reward being paid, built switched off and painted while its tile fills: built and painted as it came,
    /// it held up a picture.
    /// </summary>
    private (int Tile, Node PopUp)? rewardAhead;

    /// <summary>Whether the match being played, or just played, is a career level.</summary>
    public static bool IsCareer { get => Run.Current.State<Visit>().IsCareer; set => Run.Current.State<Visit>().IsCareer = value; }

    /// <summary>Whether a level has been won whose reward has not been paid yet.</summary>
    public static bool IsRewardOwed => Paid < Progress;

    /// <summary>The tiles, in the order in which they are played.</summary>
    public required IReadOnlyList<CareerItem> All_careerItem { get; init; }

    public required IReadOnlyList<Sprite> AllRewardSprites { get; init; }

    public required IReadOnlyList<int> AllCareerAmount { get; init; }

    public required Template<Coinpack> CoinPack { get; init; }

    public required Template<Coinpack> GemPack { get; init; }

    public required Template<ChestGift> ChestPAck { get; init; }

    public required Template<ChestGift> JamboPack { get; init; }

    /// <summary>The list, which opens at the tile that matters now.</summary>
    public required ScrollView List { get; init; }

    /// <summary>How many levels have been won.</summary>
    private static int Progress => Run.Current.Prefs.GetAmount(PrefKeys.CareerProgressValue);

    /// <summary>How many of them have been paid. A save that has never counted them owes nothing.</summary>
    private static int Paid => Math.Clamp(Run.Current.Prefs.GetInt(PrefKeys.CareerRewardsPaid, Progress), 0, Progress);

    public static CareerReward RewardOf(int tile) => (CareerReward)(tile % 4);

    public static bool IsShootOut(int tile) => tile % 2 == 1;

    public static void SetCareerFalse() => IsCareer = false;

    public static void HideBanner() => Ads.Instance?.HideRectBannerAd();

    public static void LoadLocalScene() => MainMenu.instance?.OpenMatchingPanel();

    /// <summary>Plays a tile.</summary>
    public void ActionButtonClick(int index)
    {
        IsCareer = true;
        Prefs.SetInt(PrefKeys.CareerRewardsPaid, Paid);
        Prefs.SetFlag(PrefKeys.Tournament, false);
        Prefs.SetFlag(PrefKeys.Quickmatch, !IsShootOut(index));
        Prefs.SetFlag(PrefKeys.Penalty, IsShootOut(index));
        _Sound_player.instance?.buttonsound.Play();
        HideBanner();
        LoadLocalScene();
        Ads.Instance?.LogEvent($"careerlevel_{index}");
    }

    void IReopenable.OnReopened() => ShowList();

    protected override void OnStart() => ShowList();

    private void ShowList()
    {
        if (paying is { IsRunning: true })
            return;

        // Won, lost or abandoned, the career match is over, and the next match is not one unless a tile starts it.
        IsCareer = false;
        if (Paid >= All_careerItem.Count)
            Prefs.SetInt(PrefKeys.CareerRewardsPaid, Progress);

        foreach (var (index, tile) in All_careerItem.Index())
        {
            tile.stateImage.Sprite = index < Paid ? tile.completeprite : tile.lockspprite;
            tile.FiilImage.Fill = index < Paid ? 1 : 0;
            tile.IconImage.Sprite = AllRewardSprites[index];
            tile.RewardAmount.Text = $"{AllCareerAmount[index]}";
        }

        List.CentreOn(All_careerItem[Math.Min(Paid, All_careerItem.Count - 1)].Node);
        if (IsRewardOwed)
            paying = Start(Fillvalue());
        else
            OfferNextTile();
    }

    /// <summary>Completes each tile that is owed its reward, and pays it.</summary>
    private IEnumerable<Wait> Fillvalue()
    {
        while (IsRewardOwed && Paid < All_careerItem.Count)
        {
            var tile = All_careerItem[Paid];
            Start(BuildRewardAhead(Paid));
            yield return Wait.Seconds(1);
            tile.stateImage.Sprite = tile.completeprite;
            var filling = tile.FiilImage.FillTo(1, 1);
            yield return Wait.Until(() => !filling.IsRunning);
            GiveAward(Paid);
        }

        OfferNextTile();
    }

    private void GiveAward(int tile)
    {
        Prefs.SetInt(PrefKeys.CareerRewardsPaid, tile + 1);
        switch (RewardOf(tile))
        {
            case CareerReward.Coins:
            case CareerReward.Gems:
                BringToLife(tile).Get<Coinpack>().CoinText.Text = $"{AllCareerAmount[tile]}";
                Prefs.Add(RewardOf(tile) == CareerReward.Coins ? PrefKeys.Coins : PrefKeys.Gems, AllCareerAmount[tile]);
                break;
            default:
                BringToLife(tile);
                break;
        }
    }

    private Template PopUpOf(int tile) => RewardOf(tile) switch
    {
        CareerReward.Coins => CoinPack,
        CareerReward.Gems => GemPack,
        CareerReward.Chest => ChestPAck,
        _ => JamboPack,
    };

    private IEnumerable<Wait> BuildRewardAhead(int tile)
    {
        yield return Wait.Seconds(BuildRewardAfter);
        if (rewardAhead is { PopUp.IsDestroyed: false } built && built.Tile == tile)
            yield break;

        var popUp = PopUpOf(tile).SpawnSwitchedOff(Scenes.Active.Root);
        rewardAhead = (tile, popUp);
        yield return Wait.Seconds(PaintRewardAfter);
        Run.State<PicturesAhead>().Paint(popUp);
    }

    /// <summary>Switches on the tile's pop-up built ahead, or else builds one. A chest pays as it comes to life.</summary>
    private Node BringToLife(int tile)
    {
        var ahead = rewardAhead;
        rewardAhead = null;
        if (ahead is { PopUp.IsDestroyed: false } built && built.Tile == tile)
        {
            built.PopUp.Active = true;
            return built.PopUp;
        }

        if (ahead is { PopUp.IsDestroyed: false } stale)
            stale.PopUp.Destroy();
        return PopUpOf(tile).Spawn();
    }

    private void OfferNextTile()
    {
        if (All_careerItem.ElementAtOrDefault(Progress) is not { } tile)
            return;

        tile.stateImage.Sprite = tile.currentsprite;
        playButton?.Inactive().Node.Destroy();
        playButton = tile.PlayButton.Spawn(tile.Node);
        playButton.Clicked += () => ActionButtonClick(Progress);
    }

    private sealed class Visit
    {
        public bool IsCareer { get; set; }
    }
}
