/*
 * Shows two captions on a glass pill with a light thumb that slides under the chosen one. A click
 * only sets SportChoice.Current.Sport; the thumb and the captions' colours read it back every
 * frame, so they also follow a change made elsewhere.
 */
namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The home screen's choice between the two sports.</summary>
public static class SportSwitch
{
    private const float HalfWidth = 244;

    public static Image Build()
    {
        var thumb = Ui.Card(Tone.Light, Shapes.FullyRound).Sized(HalfWidth, 46);
        var place = Side(SportChoice.Current.Sport);
        return Ui.Card(Tone.Glass, Shapes.FullyRound).Named("Sport").With(
            thumb,
            Option("FOOTBALL", Icon.Soccer, Sport.Football),
            Option("TABLE TENNIS", Icon.TableTennis, Sport.TableTennis)).Having(new EveryFrame(() =>
            {
                place = Maths.Approach(place, Side(SportChoice.Current.Sport), 0.22f);
                // place runs from -1 for football to 1 for table tennis. The sine slows the thumb
                // near both ends: 0 gives 0, and 1 gives 244 / 2 = 122, the centre of the right
                // half.
                thumb.Box.Nudge = new Vector2(MathF.Sin(place * MathF.PI / 2) * HalfWidth / 2, 0);
            }));
    }

    private static float Side(Sport sport) => sport == Sport.Football ? -1 : 1;

    private static Button Option(string caption, Icon icon, Sport sport) =>
        Ui.Pressable(caption).Sized(HalfWidth, 50).At(Anchor.Centre, Side(sport) * HalfWidth / 2).Repeatable()
            .OnClick(() => SportChoice.Current.Sport = sport)
            .With(Ui.Row(8).With(
                Ui.Glyph(icon, 28).As(out var glyph),
                Ui.Heading(caption, 25).Sized(caption.Length * 12, 36).As(out var label)))
            .Having(new EveryFrame(() => glyph.Tint = label.Color = SportChoice.Current.Sport == sport ? Theme.Navy : Theme.Mist));
}
