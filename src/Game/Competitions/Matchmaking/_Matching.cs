/*
 * Stages the opponent search, then hands over to the match scene. One second after the start,
 * OnSearchForPlayers fills the player's seat, draws the opponent's kit and starts the search
 * routines: one when the opposing side has a single seat, three in doubles. The player's own seat
 * is left out of the count in HasFoundEveryone, so it waits for 1 found player in singles and 3 in
 * doubles. MatchDone shows the loading panel and any ad, and PlayAIScene takes the fee just before
 * it loads the match.
 */
using Homeground.Game.Services;
using Homeground.Game.Shell.Customisation;

namespace Homeground.Game.Competitions.Matchmaking;

/// <summary>The opponent search. It draws every "online" player on the device, stores them for the match, and loads it.</summary>
public sealed partial class _Matching : Component
{
    private const string Stake = "250";
    private const string Pot = "500";

    public static _Matching? instance => Published.Find<_Matching>();

    public required Label Player1BitText { get; init; }

    public required Label Player2BitText { get; init; }

    public required Label TotalBitText { get; init; }

    /// <summary>The player's seat, then in doubles the partner's.</summary>
    public required IReadOnlyList<Seat> MyTeam { get; init; }

    /// <summary>The opponent's seat, then in doubles the second opponent's.</summary>
    public required IReadOnlyList<Seat> OpponentTeam { get; init; }

    public required IReadOnlyList<string> OtherPlayersName { get; init; }

    public required IReadOnlyList<Sprite> OtherPlayersSprites { get; init; }

    /// <summary>The picture that stands for the opponent on the carrom screen.</summary>
    public required Sprite tempOtherPlayerSprite { get; init; }

    public required Speaker audiosource { get; init; }

    public required Sound searchingSound { get; init; }

    public required Sound matchdonSoun { get; init; }

    public required Sound WooshClip { get; init; }

    /// <summary>Whether the seats are all taken.</summary>
    public bool HasFoundEveryone => numberofMatchPlayers == MyTeam.Count + OpponentTeam.Count - 1;

    public void WooshSound() => audiosource.PlayOnce(WooshClip);

    protected override void OnCreate()
    {
        Publish();
        Player1BitText.Text = Player2BitText.Text = Stake;
        TotalBitText.Text = Pot;
        MyTeam[0].Name.Text = Prefs.GetString(PrefKeys.MyTeamName);
        MyTeam[0].Picture.Sprite = MainMenu.DpSprite;
    }

    protected override void OnStart() => startMatching();

    /// <summary>The search may be opened over a match whose time stands still.</summary>
    protected override void OnFrame() => Clock.Scale = 1;

    private void startMatching() => After(1, OnSearchForPlayers);

    private void OnSearchForPlayers()
    {
        // Counted as the search begins, not when the match loads.
        Prefs.Add(PrefKeys.TotalGamePlayed, 1);
        Play(searchingSound, loops: true);
        MyTeam[0].Fill(CharacterSaveManager.SelectedCharacter);
        DrawOpponentKit();
        Start(SearchPlayer2());
        if (OpponentTeam.Count == 1)
            return;
        Start(SearchPlayer3());
        Start(companionSearch());
    }

    private void DrawOpponentKit()
    {
        // Draws again until the kit differs from the player's, so the two sides can be told apart:
        // if the player wears 3, a drawn 3 is thrown back. With a single kit that the player
        // wears, the loop would not end.
        int kit;
        do
            kit = Dice.Index(CharacterCustomValue.ItemCount);
        while (kit == Prefs.GetInt(PrefKeys.SelectedCustumeMain));
        Prefs.SetInt(PrefKeys.SelectedcustumeindexOpponent, kit);
    }

    private void Play(Sound sound, bool loops)
    {
        (audiosource.Sound, audiosource.Loops) = (sound, loops);
        audiosource.Play();
    }

    /// <summary>
    /// The waits add up to 2.3 seconds: the loading panel comes at 0.3, the ad at 1.3 and the match
    /// at 2.3.
    /// </summary>
    private IEnumerable<Wait> MatchDone()
    {
        yield return Wait.Seconds(0.3f);
        MainMenu.instance?.LoadingPanel.SetShown(true);
        yield return Wait.Seconds(1);
        // The tutorial flag must be 0 for the interstitial to show.
        if (Ads.Instance is { } ads && Prefs.GetInt(PrefKeys.IsTutorial) == 0)
        {
            ads.ShowInterstitialAd();
            ads.HideBannerAd();
        }

        yield return Wait.Seconds(1);
        PlayAIScene();
    }

    private void PlayAIScene()
    {
        // GoOnLocation in the carousel only stores the fee; it is paid here. The cap keeps the
        // balance from going below 0: a fee of 250 with 100 coins left takes 100.
        var fee = Math.Min(Prefs.GetInt(PrefKeys.FeeModeSelected), Prefs.GetInt(PrefKeys.Coins));
        if (fee > 0)
            Prefs.Add(PrefKeys.Coins, -fee);
        Scenes.Load(SceneNumbers.Match);
    }
}
