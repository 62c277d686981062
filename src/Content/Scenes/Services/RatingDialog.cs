/*
 * Builds the dialog on a root layer that also carries the Rate and AppRating components. A star's
 * click goes to Rate with its index, and Rate holds the star images, both star pictures and the
 * submit button, which starts hidden. Either button below first calls Rate and then asks the menu
 * to close the root.
 */
using Homeground.Game.Services;
using Homeground.Game.Services.Platform;
using Homeground.Game.Services.StandIns;

namespace Homeground.Content.Scenes.Services;

/// <summary>The pop-up that asks for one to five stars.</summary>
public static class RatingDialog
{
    private static readonly PaintedSprite Lit = Star("Lit star", Tone.Gold);
    private static readonly PaintedSprite Grey = Star("Grey star", new Tone(Color.Rgb(0x4A5F94), Color.Rgb(0x30426F), Color.White));

    public static Template Template { get; } = new("Rating", Build);

    private static Canvas Build()
    {
        // Names count from 1 but the index passed on counts from 0: "Star 3" reports 2.
        var stars = Enumerable.Range(1, 5).Select(count => Ui.Pressable($"Star {count}", Grey).Sized(78).Repeatable()).ToList();
        var dialog = Ui.Dialog("ENJOYING THE GAME?", 600, 440,
            Ui.Picture(Brand.Crest).Sized(84).At(Anchor.Top, 0, -94),
            Ui.Text($"How many stars would you give {Brand.Title}?", 20, Theme.Mist).FullWidth(30, 40).At(Anchor.Top, 0, -188),
            Ui.Row(10).At(Anchor.Top, 0, -230).With(stars.Select((star, i) => star.PoppingIn(0.1f + 0.06f * i))),
            Ui.Row(16).At(Anchor.Bottom, 0, 32).With(
                Ui.Button("NOT NOW", Tone.Quiet).Sized(200, 60).Keyed(Key.Escape).As(out var later),
                Ui.Button("SUBMIT").Keyed(Key.Enter).PoppingIn().Inactive().As(out var submit)));

        // The review goes on after the dialog has closed, so it lives on the node above.
        var root = Ui.Layer("Rating", UiOrder.Dialog).With(dialog);
        // The inner Add runs while this initialiser is being evaluated, so AppRating is on the
        // node before Rate is. Where the run has no review service, NoReviews takes its place.
        var rate = root.Node.Add(new Rate
        {
            RatePanel = dialog.Node,
            stars = stars.ConvertAll(star => star.Node.Get<Image>()),
            starimg = Lit,
            Starimggray = Grey,
            SubmitBtn = submit.Node,
            appRating = root.Node.Add(new AppRating { Reviews = Run.Current.Find<IReviewService>() ?? new NoReviews() }),
        });
        // Each pass has its own index and star, so each click keeps the values of its own star.
        foreach (var (index, star) in stars.Index())
            star.OnClick(() => rate.Starsclick(index)).OnClick(star.Punch().Replay);
        submit.OnClick(rate.RateNow).OnClick(Close);
        later.OnClick(rate.RateNO).OnClick(Close);
        return root;

        // With no menu present the call is skipped and the dialog stays as it is.
        void Close() => MainMenu.instance?.ClosePanel(root);
    }

    /// <summary>
    /// The dark star is drawn first and one unit off, so that its edge shows as a rim beside the
    /// bright one drawn over it.
    /// </summary>
    private static PaintedSprite Star(string name, Tone tone) => PaintedSprite.Fitted(name, 24, 24, sketch =>
    {
        sketch.Icon(Icon.Star, 12, 13, 26, tone.Bottom.Darker(0.45f));
        sketch.Icon(Icon.Star, 12, 12, 26, Ink.Vertical(2, 22, tone.Top, tone.Bottom));
    });
}
