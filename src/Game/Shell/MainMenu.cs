using Homeground.Game.Shell.Customisation;

namespace Homeground.Game.Shell;

/// <summary>The hub of the menu scene: its start sequence, its panels, the choice of mode, and the profile on show.</summary>
public sealed partial class MainMenu : Component
{
    /// <summary>Null outside the menu scene, which is how other components know where they run.</summary>
    public static MainMenu? instance => Published.Find<MainMenu>();

    /// <summary>Whether the lucky wheel has been left by its back button in this run, after which it no longer opens by itself.</summary>
    public static bool isLuckyWheelDon { get => Kept.IsLuckyWheelDone; set => Kept.IsLuckyWheelDone = value; }

    /// <summary>The player's avatar.</summary>
    public static Sprite? DpSprite { get => Kept.Avatar; set => Kept.Avatar = value; }

    /// <summary>How many tournaments have been loaded in this run.</summary>
    public static int RoundSplahAdT { get => Kept.TournamentLoads; private set => Kept.TournamentLoads = value; }

    public required Label myPlayerName { get; init; }

    public required Label Leveltext { get; init; }

    public required Image ProfileDp { get; init; }

    public required IReadOnlyList<Sprite> Profilesprites { get; init; }

    public required IReadOnlyList<string> OtherPlayersName { get; init; }

    public required IReadOnlyList<Sprite> OtherPlayersSprites { get; init; }

    /// <summary>The picture of a player who has none.</summary>
    public required Sprite DummyDp { get; init; }

    /// <summary>The menu's model of each football character.</summary>
    public required IReadOnlyList<Template<PlayerMainMeuHandler>> Characters { get; init; }

    /// <summary>The ball that the menu's character juggles.</summary>
    public required Node ballCharacters { get; init; }

    public List<Label> CoinText { get; } = [];

    public List<Label> GemText { get; } = [];

    /// <summary>Whether this is the first run and the profile has yet to be submitted.</summary>
    public bool first { get; set; }

    /// <summary>The model that the start sequence put on the pitch.</summary>
    public PlayerMainMeuHandler? MenuCharacter { get; private set; }

    private static KeptState Kept => Run.Current.State<KeptState>();

    /// <summary>Shows the stored name and avatar.</summary>
    public void PlayAsGuest()
    {
        myPlayerName.Text = Prefs.GetString(PrefKeys.MyTeamName);
        DpSprite = ProfileDp.Sprite = Prefs.GetItem(PrefKeys.PlayerProfileDp, Profilesprites);
    }

    public void ShowCoinText()
    {
        CoinText.ForEach(label => label.Text = $"{Prefs.GetInt(PrefKeys.Coins)}");
        GemText.ForEach(label => label.Text = $"{Prefs.GetInt(PrefKeys.Gems)}");
    }

    /// <summary>Puts a character's model on the pitch, with the menu's ball.</summary>
    public PlayerMainMeuHandler SpawnCharacter(int index) =>
        Characters[index].Spawn(prepare: model => model.Get<PlayerMainMeuHandler>().Ball = ballCharacters);

    protected override void OnCreate()
    {
        Publish();

        // Until the start sequence ends, or a panel opened in those frames would have the wheel or a banner laid over it.
        HomePanel.TakesInput = false;
        Clock.Scale = 1;
        BuildPanelsAhead();
    }

    protected override void OnStart() => Start(StartSequence());

    private static void PlayButtonSound() => _Sound_player.instance?.buttonsound.Play();

    private sealed class KeptState
    {
        public bool IsLuckyWheelDone { get; set; }

        public Sprite? Avatar { get; set; }

        public int TournamentLoads { get; set; }
    }
}
