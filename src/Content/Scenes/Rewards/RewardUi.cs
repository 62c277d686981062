using Homeground.Content.Art.Prizes;
using Homeground.Content.Scenes.Shell;
using Homeground.Game.Rewards;
using Homeground.Game.Services;

namespace Homeground.Content.Scenes.Rewards;

/// <summary>What the reward screens have in common.</summary>
internal static class RewardUi
{
    /// <summary>The size of a page's body on the smallest screen.</summary>
    public const float BodyWidth = 1216;

    /// <inheritdoc cref="BodyWidth"/>
    public const float BodyHeight = 560;

    /// <summary>
    /// The smallest text on a fixed body: a 4:3 screen shrinks the body to about 0.62 window pixels a unit, and this
    /// keeps such a text at 11 pixels or more.
    /// </summary>
    public const float LeastTextSize = 18;

    private const float BannerRoom = 64;

    private static readonly Memo<(Color Light, float Radius), PaintedSprite> Spotlights = new(key => new PaintedSprite("Card", sketch =>
    {
        var (w, h) = (sketch.Width, sketch.Height);
        Shapes.Panel(Tone.Card, key.Radius).PaintInto(sketch, 0, 0, w, h);
        var light = key.Light.WithAlpha(0.6f);
        sketch.Round(0, 0, w, h, key.Radius, Ink.Radial(
            MathF.Min(w, h) / 2, MathF.Min(w, h) * 0.3f, MathF.Min(w, h) * 0.95f, light, light.WithAlpha(0.18f), light.WithAlpha(0)));
    })
    { Bleed = 16 });

    /// <summary>The face of the player's own row in a ranking.</summary>
    public static Sprite OwnRow { get; } = Shapes.Panel(new Tone(Color.Rgb(0xEE7612), Color.Rgb(0xC7450A), Color.White), 12);

    /// <summary>A page with the wallet in its header and the adaptive banner under its body.</summary>
    public static Canvas Page(string title, out Button back, params IEnumerable<INodeOwner> body) =>
        Ui.Page(title, out back, Ui.Group().Inset(32, 0, 32, BannerRoom).With(body))
            .With(WalletPills.Row())
            .Having(new BannerCall { LongBannerToShow = true, BannnerToHide = true, RectToHide = true });

    /// <summary>A page whose back button closes it, and on which the panel lives.</summary>
    public static T Housed<T>(this T panel, string title, params IEnumerable<INodeOwner> body) where T : RewardPanel
    {
        Page(title, out var back, body).Having(panel);
        back.OnClick(() =>
        {
            MainMenu.instance?.ClosePanel(panel);
            panel.HideAds();
        });
        return panel;
    }

    /// <summary>A body that keeps its size, in the middle of a taller screen, and shrinks to fit a narrower one.</summary>
    public static Node Fixed(params IEnumerable<INodeOwner> content) =>
        Ui.Group().Sized(BodyWidth, BodyHeight).Having(new ShrinksToFit()).With(content);

    /// <summary>A card lit in a colour from its top, or from its left end if it is wide.</summary>
    public static PaintedSprite LitFace(Color light, float radius = 20) => Spotlights[(light, radius)];

    public static Image LitCard(Color light, float radius = 20) => Ui.Picture(LitFace(light, radius));

    /// <summary>A currency and a figure, side by side.</summary>
    public static Node Amount(Sprite currency, out Label figure, float size = 24, string text = "") =>
        Ui.Group("Amount").Sized(size * 4.4f, size * 1.3f).With(
            Ui.Picture(currency).Sized(size * 1.15f).At(Anchor.Left),
            figure = Ui.Heading(text, size).Aligned(Anchor.Left).Inset(size * 1.4f, 0, 0, 0));

    /// <summary>A pop-up that presents a prize under a ribbon, in rays and confetti. Place its content from the centre.</summary>
    public static Canvas Fanfare(string name, Label title, Tone tone, Button accept, params IEnumerable<INodeOwner> content) =>
        Ui.Layer(name, UiOrder.Dialog).With(
            Ui.Dimmer(0.9f),
            Celebrations.Halo(tone.Top, 620).At(Anchor.Centre, 0, 50).FadingIn(),
            Celebrations.Confetti(),
            Ui.Picture(Honours.Ribbon(tone)).Sized(520, 96).At(Anchor.Centre, 0, 248).SlidingIn(0, 60).With(title.Inset(64, 8, 64, 26)))
            .With(content)
            .With(accept.Sized(260, 64).At(Anchor.Centre, 0, -250).Keyed(Key.Enter, Key.Escape).PoppingIn(0.35f))
            .Having(new Speaker { Sound = UiSounds.Fanfare, PlaysOnEnable = true });
}
