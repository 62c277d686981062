using Homeground.Game.Football.Powers;
using Homeground.Game.Services;

namespace Homeground.Game.Football.Flow;

/// <summary>The football HUD: its widgets by id, the panels that are open, and the pop-ups made from templates.</summary>
public sealed partial class UiHander : Component
{
    private readonly List<HudPanel> openPanels = [];
    private readonly Dictionary<string, Canvas> PanelListDic = [];

    public static UiHander? instance => Published.Find<UiHander>();

    public required IReadOnlyDictionary<HudPanel, Canvas> panelAnimators { get; init; }

    public required IReadOnlyDictionary<HudLabel, Label> labelTexts { get; init; }

    public required IReadOnlyDictionary<HudImage, Image> images { get; init; }

    public required IReadOnlyDictionary<HudObject, Node> objects { get; init; }

    public required IReadOnlyList<Button> buttons { get; init; }

    public required IReadOnlyList<Slider> sliders { get; init; }

    /// <summary>The ring that times a super power.</summary>
    public required Image FillImage { get; init; }

    /// <summary>What frames the intro's camera tour.</summary>
    public required Node SkipCutSceneUI { get; init; }

    public required Node SkipButton { get; init; }

    public required Canvas LoadingScreen { get; init; }

    /// <summary>The panels that were opened through <see cref="EnablePanel"/>, in that order.</summary>
    public IReadOnlyList<HudPanel> activePanels => openPanels;

    public void EnablePanel(HudPanel panelID)
    {
        if (openPanels.Contains(panelID) || !panelAnimators.TryGetValue(panelID, out var panel))
            return;
        openPanels.Add(panelID);
        panel.Node.Active = true;
    }

    public void DisablePanel(HudPanel panelID)
    {
        if (openPanels.Remove(panelID))
            panelAnimators[panelID].Node.Active = false;
    }

    public void DisableActivePanels(HudPanel? panelToKeep = null)
    {
        foreach (var panel in openPanels.Where(panel => panel != panelToKeep).ToList())
            DisablePanel(panel);
    }

    /// <summary>Hides a panel in a moment, however it came to be shown, unless it has been opened by then.</summary>
    public void HideUnlessOpened(HudPanel panelID) => After(0.1f, () =>
    {
        if (!openPanels.Contains(panelID))
            panelAnimators[panelID].Node.Active = false;
    });

    public void UpdateLabelText(HudLabel labelID, string textToChange) => labelTexts.GetValueOrDefault(labelID)?.Text = textToChange;

    public void SetButtonInteractable(int buttonID, bool isInteractable) => buttons[buttonID].Interactable = isInteractable;

    public void ShowLoadingScreen()
    {
        LoadingScreen.Node.Active = true;
        LoadingScreen.SetShown(true);
    }

    /// <summary>Shows the loading screen, and a second later loads a scene.</summary>
    public void LeaveFor(int sceneToLoad)
    {
        ShowLoadingScreen();
        Start(waittoLoadScene(sceneToLoad));
    }

    /// <summary>Opens a pop-up; from then on, each request hides or shows the same copy.</summary>
    public void instantiatePanel(Template Panel)
    {
        Ads.Instance?.LogEvent(Panel.Name);
        if (PanelListDic.TryGetValue(Panel.CopyName, out var cached))
        {
            cached.SetShown(!cached.Visible);
            return;
        }

        var copy = Panel.Spawn();
        PanelListDic[Panel.CopyName] = copy.Get<Canvas>();
        if (copy.Find<PowerUIAdjustment>() is not null && Prefs.GetInt(PrefKeys.PowerToturial) == 0)
        {
            Clock.Scale = 1;
            Prefs.SetFlag(PrefKeys.PowerToturial, true);
            SPowerController.instance?.HidePowerToturial();
        }
    }

    protected override void OnCreate() => Publish();

    /// <summary>In real time: play goes on behind the screen, where a lesson may stop the game with nobody able to answer it.</summary>
    private IEnumerable<Wait> waittoLoadScene(int sceneToLoad)
    {
        yield return Wait.RealSeconds(1);
        Scenes.Load(sceneToLoad);
    }
}
