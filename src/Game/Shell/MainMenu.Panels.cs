using Homeground.Game.Services;
using Homeground.Game.Shell.Menu;

namespace Homeground.Game.Shell;

public sealed partial class MainMenu
{
    private const int MostEnergyThatBarsTheCareer = 4;

    private readonly Dictionary<string, Node> PanelListDic = [];

    /// <summary>The panels built with the menu and not opened yet, by the name of their copies.</summary>
    private readonly Dictionary<string, Node> builtAhead = [];
    private Node? energypopupholder;
    private Node? profilePopup;

    public required Canvas HomePanel { get; init; }

    public required Canvas LoadingPanel { get; init; }

    public required Template ModePanel { get; init; }

    public required Template StadiumSelection { get; init; }

    public required Template MatchingPanel { get; init; }

    public required Template MatchingPanelDoubles { get; init; }

    /// <summary>The profile pop-up.</summary>
    public required Template PlayerSatusPopup { get; init; }

    public required Template StorePanel { get; init; }

    public required Template CareerPanel { get; init; }

    public required Template ChallengePanel { get; init; }

    public required Template LuckWheelPanel { get; init; }

    public required Template NotEnoughCoinPanel { get; init; }

    public required Template EnergyRefillpopup { get; init; }

    /// <summary>The rating prompt.</summary>
    public required Template InappReview { get; init; }

    /// <summary>
    /// Panels built switched off with the menu, so that their pictures and the art of their models are made with the scene's
    /// rather than in the picture in which they first open. Each comes to life when it is first opened, as a panel built then
    /// would.
    /// </summary>
    public IReadOnlyList<Template> PanelsBuiltAhead { get; init; } = [];

    /// <summary>Opens a panel in place of the home screen. It is built the first time, and kept for as long as the menu.</summary>
    public void instantiatePanel(Template Panel)
    {
        HomePanel.Node.Active = false;
        Open(Panel);
    }

    /// <summary>Hides the panel that something lies in. The home screen returns unless another panel is still open.</summary>
    public void ClosePanel(INodeOwner part)
    {
        var panel = PanelListDic.Values.FirstOrDefault(part.Node.IsUnder) ?? part.Node;
        panel.FindAbove<Canvas>()?.SetShown(false);
        if (!PanelListDic.Values.Any(IsOpen))
        {
            Backtomain();
            return;
        }

        // The panel underneath leaves no room for the banners of the one that is closing.
        Ads.Instance?.HideBannerAd();
        Ads.Instance?.HideRectBannerAd();
    }

    public void Backtomain()
    {
        Hide(ModePanel);
        HomePanel.Node.Active = true;
        HomePanel.SetShown(true);
        PlayButtonSound();
        if (first || Ads.Instance is not { } ads)
            return;
        ads.HideBannerAd();
        ads.HideRectBannerAd();
        ads.ShowLongRectBannerAd(AdPosition.Bottom);
    }

    public void OpenNotEnoughPanel(bool iscoin) => Open(NotEnoughCoinPanel).Get<donthaveEnoughCoin>().iscoin = iscoin;

    public void OpenProfile() => (profilePopup ??= PlayerSatusPopup.Spawn()).Active = true;

    public void OpenModePanel()
    {
        instantiatePanel(ModePanel);
        Ads.Instance?.LogEvent("modeseection");
        Ads.Instance?.ShowBannerAd(AdPosition.TopRight);
        PlayButtonSound();
    }

    public void OpenCareer()
    {
        if (Prefs.GetInt(PrefKeys.Energy) > MostEnergyThatBarsTheCareer)
            instantiatePanel(CareerPanel);
        else
            OpenEnergyRefill();
        PlayButtonSound();
    }

    public void OpenEnergyRefill() => Show(energypopupholder ??= EnergyRefillpopup.Spawn());

    /// <summary>Starts the opponent search, which nothing cancels.</summary>
    public void OpenMatchingPanel()
    {
        Hide(StadiumSelection);
        var isDoubles = SportChoice.Current.IsDoubles;
        Show((isDoubles ? MatchingPanelDoubles : MatchingPanel).Spawn());
        Hide(ModePanel);
    }

    public static void HideLongBanner() => Ads.Instance?.HideLongRectBannerAd();

    private static bool IsOpen(Node panel) => panel.AllBelow<Blocker>().Any(blocker => blocker.IsShown);

    private static void Show(Node panel)
    {
        // Hidden first, so that a panel that was left open under others comes to the top.
        var canvas = panel.GetBelow<Canvas>();
        canvas.SetShown(false);
        panel.Active = true;
        canvas.SetShown(true);
    }

    private Node Open(Template template)
    {
        if (!PanelListDic.TryGetValue(template.CopyName, out var panel) || panel.IsDestroyed)
        {
            Show(panel = PanelListDic[template.CopyName] = BringToLife(template));
            return panel;
        }

        Show(panel);
        foreach (var part in panel.AllBelow<IReopenable>())
            part.OnReopened();
        return panel;
    }

    private void BuildPanelsAhead()
    {
        foreach (var template in PanelsBuiltAhead)
            builtAhead[template.CopyName] = template.SpawnSwitchedOff(Node).Having(new PaintedAhead());
    }

    /// <summary>Switches on the copy built ahead, or else builds one.</summary>
    private Node BringToLife(Template template)
    {
        if (!builtAhead.Remove(template.CopyName, out var panel) || panel.IsDestroyed)
            return template.Spawn();
        panel.Active = true;
        return panel;
    }

    private void Hide(Template template) => PanelListDic.GetValueOrDefault(template.CopyName)?.GetBelow<Canvas>().SetShown(false);
}
