/*
 * Builds a full-screen ad as one opaque layer: a painted ground, a star filmed by its own camera,
 * the advert's words and a close button, with a HouseAdView on the layer's node as the result. A
 * rewarded ad takes the same path, but its star runs and a countdown reads the view every frame.
 * HouseAds calls StarAhead when an ad is loaded and Build when one is shown. Both make their
 * figure in StarFigure from the same advert, which keeps the star prepared early the same in look
 * as the one on the poster.
 */
using Homeground.Content.Scenes.Shell.Menu;
using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Content.Scenes.Services;

/// <summary>The poster of an interstitial or an app-open ad, and the rewarded video, in which its star runs.</summary>
public static class FullScreenAd
{
    /// <summary>
    /// Keyed by tone alone, so the two red adverts ask for the same ground.
    /// </summary>
    private static readonly Memo<Tone, PaintedSprite> Grounds = new(tone => new PaintedSprite("Poster", sketch =>
    {
        var (w, h) = (sketch.Width, sketch.Height);
        // The glow is centred 300 right of the middle, where Build places the star.
        sketch.Fill(Ink.Radial(w / 2 + 300, h / 2, w * 0.75f, tone.Top, tone.Bottom, tone.Bottom.Mix(Theme.Shade, 0.6f), Theme.Shade));
        // A square of 660 that starts at w / 2 - 30 and h / 2 - 330 has its centre at w / 2 + 300
        // and h / 2, the same point as the glow. Move the star and both must follow.
        Shapes.Rays.PaintInto(sketch, w / 2 - 30, h / 2 - 330, 660, 660);
        // Painted last, as a film that dulls the rays beneath it.
        sketch.Fill(tone.Bottom.WithAlpha(0.4f));
    }));

    public static HouseAdView Build(AdFormat format, Advert advert)
    {
        var isVideo = format == AdFormat.Rewarded;
        // Escape closes either kind of ad, but Enter closes only a poster, so a stray press of
        // Enter does not skip a video and its reward.
        var layer = Ui.Layer("Full-screen ad", UiOrder.FullScreenAd).LaidOutAcross(Display.Reference.X).With(
            Ui.Picture(Grounds[advert.Tone]).Having(new Blocker()),
            Star(advert, isVideo).Sized(680, 620).At(Anchor.Centre, 300, -6).SlidingIn(80, 0),
            Ui.Group("Copy").Sized(600, 400).At(Anchor.Centre, -270, 20).With(
                Ui.Card(Tone.Light, Shapes.FullyRound).Sized(104).At(Anchor.TopLeft, 0, -20).PoppingIn(0.1f)
                    .With(Ui.Glyph(advert.Icon, 62, advert.Tone.Bottom)),
                Ui.Heading(advert.Title, 88).Aligned(Anchor.Left).FullWidth(104).At(Anchor.Top, 0, -140).SlidingIn(-60, 0, 0.1f),
                Ui.Picture(Shapes.Rounded(3), Theme.Lime).Sized(96, 6).At(Anchor.TopLeft, 4, -256).FadingIn(0.25f),
                Ui.Text(advert.Line, 26).Aligned(Anchor.Left).FullWidth(40, 4).At(Anchor.Top, 0, -282).SlidingIn(-60, 0, 0.25f)),
            Advert.Mark().At(Anchor.TopLeft, 28, -34).Scaled(1.7f),
            Ui.Picture(Brand.Crest).Sized(54).At(Anchor.BottomLeft, 28, 34),
            Ui.Heading(Brand.Title.ToUpperInvariant(), 28).Aligned(Anchor.Left).Sized(260, 40).At(Anchor.BottomLeft, 92, 41),
            Ui.Button(isVideo ? "SKIP" : "CLOSE", Tone.Light, Icon.CloseThick).Named("Close ad").Sized(150, 52)
                .At(Anchor.TopRight, -24, -22).Keyed(isVideo ? [Key.Escape] : [Key.Escape, Key.Enter]).As(out var close));
        layer.IsOpaque = true;

        // The view can be added only once the layer exists, so the button's click is joined to it
        // afterwards.
        var view = layer.Node.Add(new HouseAdView { Format = format });
        close.OnClick(view.Close);
        return isVideo ? view.With(Countdown(view, close.Node)) : view;
    }

    /// <summary>
    /// Holds no timer of its own: text, bar and skip button are all set afresh from the view on
    /// each frame, so they cannot drift from what the view counts.
    /// </summary>
    private static Node Countdown(HouseAdView view, Node skip) => Ui.Group("Countdown").With(
        Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(270, 52).At(Anchor.Top, 0, -22).With(
            Ui.Glyph(Icon.Gift, 28, Theme.Gold).At(Anchor.Left, 18),
            Ui.Heading("", 26).Inset(54, 0, 18, 0).As(out var caption)),
        Ui.Fill(Theme.Lime).FullWidth(8).At(Anchor.Bottom).As(out var bar))
        .Having(new EveryFrame(() =>
        {
            // Rounded up, so 4.2 seconds left reads 5 and 0.3 reads 1; a nought is not shown while
            // time remains.
            caption.Text = view.IsWatched ? "REWARD EARNED!" : $"REWARD IN {MathF.Ceiling(view.SecondsLeft)}";
            caption.Color = view.IsWatched ? Theme.Lime : Color.White;
            // Grows from 0, with the whole of VideoSeconds left, to 1 with none left.
            bar.Fill = 1 - view.SecondsLeft / HouseAdView.VideoSeconds;
            // Once the reward is earned there is nothing left to skip, so the button goes.
            skip.Active = !view.IsWatched;
        }));

    /// <summary>
    /// The star of an advert, switched off and reserved, so that its meshes and textures are made with the scene's art, or
    /// soon after if the scene is under way: made as the ad slid in, they stalled its first pictures.
    /// </summary>
    public static Node StarAhead(Advert advert)
    {
        // Made standing, since HouseAds.Load does not know whether a poster or a video will
        // follow.
        var star = StarFigure(advert, runs: false);
        return new Node("Star ahead").Having(new ReservedArt { Figures = [star] }).With(star.Inactive());
    }

    private static Figure StarFigure(Advert advert, bool runs)
    {
        var look = Look.Invent(advert.Title.Length * 3 + advert.Line.Length) with { HasRacket = advert.IsTableTennis, Number = 10 };
        // Running comes first, so a table tennis star in a video runs rather than holding the
        // racket pose.
        IReadOnlyList<AnimatorState> motion = runs ? [new(BasicClips.Run)] : advert.IsTableTennis ? Poses.RacketRaised : Poses.Confident;
        return Humanoid.Build(look, motion);
    }

    private static Image Star(Advert advert, bool runs)
    {
        var star = StarFigure(advert, runs).Turned(yaw: runs ? 220 : 198);
        var picture = new CameraPicture("Star");
        // The camera aims a little below its own height, and its clear background lets the
        // poster's ground show round the star.
        var camera = new Node("Camera").At(0, 1.15f, -4.1f).Facing(new(0, 0.93f, 0))
            .Having(new Camera { FieldOfView = 29, Background = Color.Clear, Picture = picture });
        // The studio, its lights, the star and the camera hang under the picture they fill, so
        // they are part of the ad's own tree and go when it is destroyed.
        return Ui.Picture(picture).With(new Node("Studio").Having(new Studio(), new Lighting()).With(star, camera));
    }
}
