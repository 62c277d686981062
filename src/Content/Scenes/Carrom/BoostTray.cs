/*
 * Builds the card of boosts on the left of the board. Each boost is a script on its own inactive
 * node, paired with a button that calls its Use method, and both hang on the tray. The scripts are
 * handed the parts of the table, timer and HUD that they act on.
 */
using Homeground.Game.Carrom.Boosts;
using Homeground.Game.Carrom.Screen;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>The four boosts and their buttons.</summary>
internal static class BoostTray
{
    /// <summary>A button's width, which sets its caption's size: the least whose caption reads on a 4:3 screen, where the HUD shrinks.</summary>
    private const float ButtonSize = 90;

    /// <summary>The key caps are larger than elsewhere for the same reason.</summary>
    private const float KeyCapScale = 1.125f;

    public static Image Build(CarromTable table, _turn_Manager timer, Node scoreEffect, _Gameplay_UI screen)
    {
        var tray = CarromHud.LowerCard("BOOSTS", -PlayerCard.ColumnX);
        Add(0, "POCKETS", Icon.ArrowExpandAll, Tone.Blue, ring => new HoleSizeScaler
        {
            FillWaitImage = ring,
            AllHoles_oldboard = table.Pockets,
            AllHoleseffects_old = table.PocketEffects,
        });
        Add(1, "SCORE", Icon.Creation, Tone.Violet, ring => new ScoreBoost { FillWaitImage = ring, effect = scoreEffect });
        Add(2, "STRIKER", Icon.Fire, Tone.Orange, ring => new StrikerBoost { FillWaitImage = ring, StrikerEffect = table.Flames });
        Add(3, "TIME", Icon.TimerPlus, Tone.Green, ring => new TurnTimeBoost { FillWaitImage = ring, turnmanagerscript = timer });
        return tray;

        void Add(int place, string name, Icon icon, Tone tone, Func<Image, Boost> create)
        {
            // The ring is made before the boost because the script takes it as its FillWaitImage,
            // while the button displays it. It starts empty.
            var ring = Ui.Ring(Theme.Lime, 5).Inset(-7);
            ring.Fill = 0;
            var boost = new Node($"{name} boost").Inactive().Add(create(ring));
            var button = Ui.ActionButton(name, icon, tone, ButtonSize).With(ring).OnClick(boost.Use);
            // Counts on the digit keys being consecutive: place 3 gives the key 4, matching the
            // key cap.
            button.Keys = [Key.Digit1 + place];
            screen.ResultShown += boost.HideObject;
            // Places fill a grid of two columns, left to right and then down: place 2 lands at
            // (-60, -190), place 3 at (60, -190).
            tray.With(boost, button.With(Ui.KeyCap($"{place + 1}").Scaled(KeyCapScale).CentredAt(Anchor.TopRight, -4, -8))
                .CentredAt(Anchor.Top, place % 2 == 0 ? -60 : 60, place < 2 ? -86 : -190));
        }
    }
}
