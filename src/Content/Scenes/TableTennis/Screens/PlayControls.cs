/*
 * Builds the controls of a match under one Root. The stroke buttons and the swipe cue read
 * TennisScene.Manager and its player every frame and set their look from what they find. Input
 * goes the other way, through each style's Ask or the manager's ClickServeCall. The finger trail
 * is a chain of empty links joined by streaks, and the same links are handed to the FingerTrail
 * component.
 */
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Controls;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>The aim stick, the serve controls, and the stroke buttons or the swipe panel.</summary>
internal sealed class PlayControls
{
    private const int TrailLength = 14;

    /// <summary>The size and centre of each stroke button, from the bottom right corner.</summary>
    private static readonly (float Size, float X, float Y)[] Places =
        [(116, -104, 100), (86, -80, 222), (82, -330, 76), (82, -232, 76), (86, -186, 196)];

    /// <summary>
    /// The serve button, the swipe card and the clock are all given this place, so they overlap
    /// when more than one is active.
    /// </summary>
    private static readonly Vector2 ServePlace = new(-132, 132);

    public PlayControls()
    {
        Joystick.FadingIn().With(
            Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(68, 28).CentredAt(Anchor.Top, 0, 12).With(Ui.Heading("AIM", 19)));
        // They go between points for longer than an unused picture is kept, and would be painted again at every serve.
        Root = Ui.Group("Controls").With(SwipePanel, Joystick, Strokes, ServeClock.Root, ServeButton, ServeSwipe).Having(new PaintedAhead());
    }

    public Node Root { get; }

    public Joystick Joystick { get; } = Ui.Joystick("Aim", "A  D");

    /// <summary>
    /// Zip pairs by order, so the first style gets the first of Places. It stops at the shorter
    /// list: a sixth style would get no button until a sixth place is added.
    /// </summary>
    public Node Strokes { get; } = Ui.Group("Strokes").FadingIn().With(StrokeStyle.All.Zip(Places, StrokeButton));

    public Node SwipePanel { get; } = BuildSwipePanel();

    public Node ServeButton { get; } = Ui.ActionButton("SERVE", Icon.TableTennis, Tone.Main, 140).Keyed(Key.Space).PoppingIn()
        .CentredAt(Anchor.BottomRight, ServePlace.X, ServePlace.Y).OnClick(() => TennisScene.Manager.ClickServeCall()).Node;

    public Node ServeSwipe { get; } = Ui.Card(Tone.Glass, Shapes.FullyRound).Named("Serve swipe").Sized(140).PoppingIn()
        .CentredAt(Anchor.BottomRight, ServePlace.X, ServePlace.Y).With(
            Ui.Glyph(Icon.GestureSwipeUp, 58, Theme.Lime).At(Anchor.Centre, 0, 14).Bobbing(0, 14, 0.9f),
            Ui.Heading("SWIPE UP", 21).Sized(100, 26).At(Anchor.Centre, 0, -34)).Node;

    public ServeClock ServeClock { get; } = new(ServePlace);

    /// <summary>A button that is dim while it would be ignored, and ringed while its stroke waits for the ball.</summary>
    private static Button StrokeButton(StrokeStyle style, (float Size, float X, float Y) place)
    {
        var ring = Ui.Picture(Shapes.Outline(Shapes.FullyRound, 5), Theme.Lime).Inset(-7).Inactive().PoppingIn();
        var shade = Ui.Picture(Shapes.Rounded(Shapes.FullyRound), Theme.Navy.WithAlpha(0.55f));
        var button = Ui.ActionButton(style.Caption, style.Icon, style.Tone, place.Size).With(shade, ring).Keyed(style.Key)
            .CentredAt(Anchor.BottomRight, place.X, place.Y);
        button.Pressed += style.Ask;
        return button.Having(new EveryFrame(() =>
        {
            var human = TennisScene.Manager.player;
            ring.Node.Active = human.Armed == style.Stroke;
            // Practice, and the time while the manager is not ready, count as lit whatever the
            // player's state. The shade also clears for an armed stroke, so its ring is not seen
            // on a dim button when no stroke can be armed.
            var isLit = (human.CanArm && human.isActive) || TennisScene.Manager is { IsPractice: true } or { isReady: false };
            shade.Box.Alpha = Maths.Approach(shade.Box.Alpha, isLit || ring.Node.Active ? 0 : 1, 0.2f);
        }));
    }

    private static Node BuildSwipePanel()
    {
        Node[] links = [.. Enumerable.Range(0, TrailLength).Select(_ => Ui.Group("Link").Sized(0))];
        // Link 0 has none before it to join, so the loop starts at 1. Strength falls from 1 -
        // 1/14, about 0.93, to 1 - 13/14, about 0.07, which thins the streaks from about 15 to
        // about 5.
        for (var i = 1; i < TrailLength; i++)
            links[i].With(Streak(links[i], links[i - 1], strength: 1 - (float)i / TrailLength));
        var panel = Ui.Group("Swipe panel").Inactive().With(links).With(SwipeCue());
        return panel.Having(new SwipeInputs { uiPanel = panel.EnsureBox() }, new FingerTrail { sprites = links });
    }

    /// <summary>Joins a link of the finger trail to the one before it. Loose dots would be taken for the ball.</summary>
    private static Image Streak(Node link, Node ahead, float strength)
    {
        var streak = Ui.Fill(Theme.Lime.WithAlpha(0.85f * strength)).At(Anchor.Left).Sized(0);
        return streak.Having(new EveryFrame(() =>
        {
            // The streak is as long as the gap between the links and turned along it: a gap of
            // (30, 40) gives a length of 50 and a turn of about 53 degrees. Links at the same
            // point give a length of 0.
            var way = (ahead.Position - link.Position).XY();
            streak.Sized(way.Length(), 4 + 12 * strength).Turned(roll: float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        }));
    }

    /// <summary>Says when to swipe, and which stroke a swipe has armed.</summary>
    private static Node SwipeCue()
    {
        var card = Ui.Card(Tone.Glass, Shapes.FullyRound).Sized(190, 60).At(Anchor.BottomRight, -40, 56).Faded(0).With(
            Ui.Glyph(Icon.GestureSwipeUp, 36).At(Anchor.Left, 20).As(out var icon),
            Ui.Heading("", 30).Inset(60, 4, 20, 4).As(out var caption));
        // The icon's first sprite is kept in swipe, because a stroke's own icon replaces it below
        // and it has to come back.
        var (shown, swipe) = (default(StrokeStyle), icon.Sprite);
        return card.Having(new EveryFrame(() =>
        {
            var human = TennisScene.Manager.player;
            var isLit = TennisScene.Manager is { resetting: false, isplayertoserve: false } && (human.Armed is not null || human.CanArm);
            var usesSwipes = Run.Current.Prefs.GetFlag(PrefKeys.ControlsType);
            card.Box.Alpha = Maths.Approach(card.Box.Alpha, isLit && human.isActive && usesSwipes ? 1 : 0, 0.15f);
            // The style changes only while the cue is lit, so the card fades out with the last
            // stroke still on it. When the cue is lit and nothing is armed, shown returns to null
            // and the caption to "SWIPE!".
            if (isLit && shown?.Stroke != human.Armed)
                shown = human.Armed is { } stroke ? StrokeStyle.Of(stroke) : null;
            caption.Text = shown?.Caption ?? "SWIPE!";
            (icon.Sprite, icon.Tint) = shown is null ? (swipe, Theme.Lime) : (Shapes.Of(shown.Icon), shown.Trail);
        })).Node;
    }
}
