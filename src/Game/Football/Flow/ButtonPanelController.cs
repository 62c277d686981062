/*
 * Closes panels before it opens any on a click, so a panel that is in both lists ends up open.
 */
namespace Homeground.Game.Football.Flow;

/// <summary>Lets a button close some HUD panels and open others.</summary>
public sealed class ButtonPanelController : Component
{
    /// <summary>
    /// Empty by default, so a button may only close panels.
    /// </summary>
    public IReadOnlyList<HudPanel> EnablePanels { get; init; } = [];

    public IReadOnlyList<HudPanel> DisablePanels { get; init; } = [];

    public bool DisabelAllPanels { get; init; }

    public void ButtonClick()
    {
        var hud = Run.Get<UiHander>();
        if (DisabelAllPanels)
            hud.DisableActivePanels();
        foreach (var panel in DisablePanels)
            hud.DisablePanel(panel);
        foreach (var panel in EnablePanels)
            hud.EnablePanel(panel);
    }
}
