/*
 * Builds two separate pieces: a pill that carries the PlayerEnergy component, and the refill
 * pop-up run by an EnergyFiller. The pop-up's root holds the dialog with its two offers and a
 * cover for the filling animation, and the filler gets references to both. The cover keeps no
 * energy value of its own but copies the fill and the figure from the filler's Bar every frame.
 */
using Homeground.Content.Art.Prizes;
using Homeground.Game.Rewards.Energy;

namespace Homeground.Content.Scenes.Rewards;

/// <summary>The home screen's energy bar, and the pop-up that refills it.</summary>
public static class EnergyScreens
{
    private static readonly Sound Charge = Synth.Once("Charge", 1.5f, 0.4f, synth => synth
        .Tone(0, 0.9f, 220, 0.5f, Synth.Held, 880, 0.4f, 0.2f).Bell(0.85f, 0.6f, Synth.Note(88), 1).Reverb(0.2f));

    private static readonly PaintedSprite PartBattery = Battery(1);
    private static readonly PaintedSprite FullBattery = Battery(3);

    public static Template<EnergyFiller> Refill { get; } = new("Energy refill", BuildRefill);

    public static PlayerEnergy Bar() => Ui.Pill(Currencies.Energy, out var figure, 124).Named("Energy")
        .With(Ui.Progress(out var fill).Inset(46, 31, 16, 4))
        .Node.Add(new PlayerEnergy { EnegyText = figure.Inset(48, 2, 12, 11), EnergyFillAmount = fill });

    private static EnergyFiller BuildRefill()
    {
        // The prices and amounts in the offers come from EnergyFiller's constants, but the 5 in
        // the sentence is plain text and has to be changed by hand.
        var dialog = Ui.Dialog("LOW ON ENERGY", 640, 470,
            Ui.CloseButton().As(out var close),
            Ui.Paragraph("The career needs at least 5 energy. Top up to play on.").FullWidth(30, 30).At(Anchor.Top, 0, -90),
            Offer(PartBattery, $"+{EnergyFiller.EnergyPerVideo} ENERGY", Theme.Orange, -146,
                Ui.Button("WATCH", Tone.Orange, Icon.PlayCircle).As(out var video)),
            Offer(FullBattery, "FULL REFILL", Theme.Green, 146,
                Ui.PriceButton("Refill", Currencies.Gem, $"{EnergyFiller.GemPrice}").Keyed(Key.Enter).As(out var gems)));

        var cover = Ui.Layer("Filling", UiOrder.Dialog).Inactive().With(
            Ui.Dimmer(0.85f),
            Celebrations.Halo(Theme.Lime, 420).At(Anchor.Centre, 0, 70).FadingIn(),
            Ui.Picture(FullBattery).Sized(220).At(Anchor.Centre, 0, 70).PoppingIn(),
            Ui.Card(Tone.Card, Shapes.FullyRound).Sized(440, 60).At(Anchor.Centre, 0, -100).PoppingIn().With(
                Ui.Progress(out var fill).Inset(8),
                Ui.Heading("", 34).Outlined().As(out var figure)));

        // Dialog and cover are siblings under one root that also holds the speaker and the filler,
        // so hiding the dialog leaves the other three in place.
        var root = new Node("Energy refill").With(dialog, cover);
        var speaker = root.Add(new Speaker { Sound = Charge });
        var filler = root.Add(new EnergyFiller { Canvas = dialog, FillingCover = cover.Node, Speaker = speaker });
        // Bar may be null; the cover then shows a full bar and no figure.
        cover.Having(new EveryFrame(() =>
            (fill.Fill, figure.Text) = (filler.Bar?.EnergyFillAmount.Fill ?? 1, filler.Bar?.EnegyText.Text ?? "")));
        // Closing hides the dialog and does not destroy the pop-up.
        close.OnClick(() => dialog.SetShown(false));
        video.OnClick(EnergyFiller.fillEngery_Video);
        gems.OnClick(filler.fillEnergy_Geems);
        // Checked every frame because the stored gem count can change while the pop-up is open. A
        // balance equal to the price is enough.
        return filler.Having(new EveryFrame(() => gems.Interactable = Run.Current.Prefs.GetInt(PrefKeys.Gems) >= EnergyFiller.GemPrice));
    }

    /// <summary>
    /// The callers pass x as -146 and 146: with a width of 268, each card starts 12 from the
    /// dialog's middle, which leaves 24 between them.
    /// </summary>
    private static Image Offer(Sprite picture, string title, Color light, float x, Button button) =>
        RewardUi.LitCard(light).Sized(268, 304).At(Anchor.Bottom, x, 28).With(
            Ui.Picture(picture).Sized(150).At(Anchor.Top, 0, -18).Bobbing(0, 6, 2.4f),
            Ui.Heading(title, 32).FullWidth(40, 16).At(Anchor.Bottom, 0, 88),
            button.Sized(200, 58).At(Anchor.Bottom, 0, 20));

    /// <summary>
    /// Draws a tilted battery with the given number of its three cells lit.
    /// </summary>
    private static PaintedSprite Battery(int cells) => PaintedSprite.Fitted("Battery", 100, 100, sketch =>
    {
        sketch.Turned(-10, 50, 50, turned =>
        {
            turned.Round(36, 3, 20, 12, 3, Honours.Silver);
            turned.Round(21, 10, 50, 84, 10, Ink.Linear(21, 0, 71, 0, Color.White, Honours.Silver.Darker(0.25f)));
            turned.Round(25, 14, 42, 76, 7, Theme.Navy);
            for (var i = 0; i < 3; i++)
            {
                // Cells run from the bottom up, as y grows downwards: tops at 66, 42 and 18, each
                // 20 high with gaps of 4. Battery(1) therefore lights just the lowest.
                var top = 66 - i * 24;
                turned.Round(29, top, 34, 20, 4, i < cells ? Ink.Vertical(top, top + 20, Tone.Main.Top, Tone.Main.Bottom) : Theme.Slate);
            }
        });
        const string Bolt = "M80 30L56 66H70L64 96L92 56H77Z";
        // The bolt is drawn outside the turned block, so it stays upright, and its outline goes
        // first so that the fill covers the inner half of the stroke.
        sketch.Path(Bolt, Ink.Stroke(Theme.Navy, 6));
        sketch.Path(Bolt, Ink.Vertical(30, 96, Tone.Gold.Top, Theme.Orange));
    });
}
