namespace Homeground.Game.Football.Flow;

/// <summary>Lets a button close some HUD panels, but only while a certain one is open.</summary>
public sealed class ButtonPanelDisableCondition : Component
{
    public required IReadOnlyList<HudPanel> DisablePanels { get; init; }

    public required HudPanel ActivePanelCondition { get; init; }

    public void ButtonClick()
    {
        var hud = Run.Get<UiHander>();
        if (!hud.activePanels.Contains(ActivePanelCondition))
            return;
        foreach (var panel in DisablePanels)
            hud.DisablePanel(panel);
    }
}
