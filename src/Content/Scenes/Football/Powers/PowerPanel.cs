/*
 * Builds the strip of power buttons, in two halves that FoldsInTwo sets side by side or stacks. A
 * PowerUIAdjustment on the canvas answers what is in stock, used or allowed, and fires the chosen
 * power; the buttons ask it again in each frame, so they need no notice of a change. The strip
 * hides itself once the HUD's controls are no longer among the active panels.
 */
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Powers;

namespace Homeground.Content.Scenes.Football.Powers;

/// <summary>The strip of eight powers that the match's power button drops down. Play goes on under it.</summary>
public static class PowerPanel
{
    private const float ChoiceWidth = 138;
    private const float ChoiceHeight = 162;
    private const float Gap = 8;

    public static Template Template { get; } = new("PowerPanel", () =>
    {
        var canvas = Ui.Layer("Power panel", UiOrder.Hud + 2);
        var panel = canvas.Node.Add(new PowerUIAdjustment { PowerKeyPrefixes = [.. PowerDesign.All.Select(power => power.Key)] });
        // ToList matters because the halves are read more than once below, and a lazy query would
        // build new buttons each time.
        var choices = Enum.GetValues<Power>().Select(power => Choice(panel, power)).Chunk(Enum.GetValues<Power>().Length / 2)
            .Select(half => Ui.Row(Gap).With(half)).ToList();
        // A half is 4 × 138 + 3 × 8 = 576 wide, so the strip folds below 2 × 576 + 3 × 8 = 1176.
        // The 4 is half the number of powers and has to change with it.
        return canvas
            .With(Ui.Card(Tone.Glass).At(Anchor.Top, 0, -88).Having(new Blocker()).SlidingIn(0, 30).With(choices)
                .Having(new FoldsInTwo(choices[0].Node, choices[1].Node, new Vector2(4 * ChoiceWidth + 3 * Gap, ChoiceHeight), Gap)))
            .Having(new EveryFrame(() =>
            {
                if (canvas.Visible && !Published.Get<UiHander>().activePanels.Contains(HudPanel.Controls))
                    canvas.SetShown(false);
            }));
    });

    private static Button Choice(PowerUIAdjustment panel, Power power)
    {
        var design = PowerDesign.All[(int)power];
        var button = Ui.Pressable(design.Name, Shapes.Panel(Tone.Quiet, 14, raised: false)).Sized(ChoiceWidth, ChoiceHeight).With(
            Ui.Picture(design.Emblem).Sized(64).At(Anchor.Top, 0, -10),
            Ui.Heading(design.Name, 21).FullWidth(26, 6).At(Anchor.Top, 0, -78),
            Ui.Paragraph(design.Effect, 14).Inset(7, 104, 7, 6),
            Ui.KeyCap($"{(int)power + 1}").At(Anchor.TopLeft, 7, -7),
            Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(46, 24).At(Anchor.TopRight, -4, -7).With(
                Ui.Picture(Currencies.Gem).Sized(16).At(Anchor.Left, 6).As(out var gem),
                Ui.Heading("", 17, Theme.Lime).Inset(4, 0, 4, 0).As(out var cost)));
        // The first power answers to 1 and the eighth to 8, the same number as on its key cap.
        button.Keys = [Key.Digit1 + (int)power];
        return button.Repeatable().OnClick(() => panel.activatePower(power)).Having(new EveryFrame(() =>
        {
            if (!button.IsShown)
                return;
            // The pattern also fails when there is no controller, which leaves the button
            // disabled.
            button.Interactable = panel.CanUse(power) && SPowerController.instance is { ispowerActive: false };
            // The gem shows only for a power that is unused and out of stock. The label below
            // relies on this being set first, and its leading spaces make room for the gem.
            gem.Enabled = !panel.IsUsed(power) && panel.Stock(power) < 1;
            cost.Text = panel.IsUsed(power) ? "USED" : gem.Enabled ? $"     {PowerUIAdjustment.GemPrice}" : $"×{panel.Stock(power)}";
        }));
    }
}
