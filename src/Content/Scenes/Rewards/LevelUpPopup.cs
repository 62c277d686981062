/*
 * Builds the level-up pop-up on the shared Fanfare layout and puts a LevelUp component on its
 * node. The level, coin and gem labels start empty, and the component gets references to them so
 * that it can fill them in. COLLECT destroys the node and the component with it, so the pop-up
 * serves once and the template has to build another for the next level.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards;

namespace Homeground.Content.Scenes.Rewards;

/// <summary>The pop-up that a match's result shows when the player reaches a level.</summary>
public static class LevelUpPopup
{
    public static Template<LevelUp> Template { get; } = new("Level up", Build);

    private static LevelUp Build()
    {
        var popup = RewardUi.Fanfare("Level up", Ui.Heading("LEVEL UP!", 54), Tone.Violet, Ui.Button("COLLECT").As(out var collect),
            Ui.Picture(Honours.Rosette).Sized(340, 276).At(Anchor.Centre, 0, 66).PoppingIn(0.1f).With(
                Ui.Heading("LEVEL", 22, Theme.Gold).Sized(100, 26).At(Anchor.Centre, 0, 46),
                Ui.Heading("", 92).Sized(120, 100).At(Anchor.Centre, 0, -12).As(out var level)),
            Bonus(Hoards.Coins[1], "COINS", out var coins).At(Anchor.Centre, -136, -136).SlidingIn(-60, 0, 0.25f),
            Bonus(Hoards.Gems[1], "GEMS", out var gems).At(Anchor.Centre, 136, -136).SlidingIn(60, 0, 0.25f));
        // Fanfare also binds this button to Enter and Escape, so either key dismisses the pop-up
        // too.
        collect.OnClick(popup.Node.Destroy);

        // It opens together with the result that it interrupts, and must lie on top whichever comes first.
        popup.SortOrder = UiOrder.Dialog + 1;
        return popup.Node.Add(new LevelUp { Leveltext = level, cointext = coins, gemtext = gems });
    }

    /// <summary>
    /// The figure is assigned to the out parameter while the card is being composed. Cards of 256
    /// placed at -136 and 136 leave 16 between them.
    /// </summary>
    private static Image Bonus(Sprite picture, string currency, out Label amount) => Ui.Card(Tone.Quiet).Sized(256, 104).With(
        Ui.Picture(picture).Sized(112, 92).At(Anchor.Left, 10, 2),
        amount = Ui.Heading("", 42).Aligned(Anchor.Left).Inset(130, 14, 12, 40),
        Ui.Text(currency, 16, Theme.Mist).Aligned(Anchor.Left).Inset(132, 62, 12, 18));
}
