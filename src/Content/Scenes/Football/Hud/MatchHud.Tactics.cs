/*
 * Builds the tactics dialog: three sliders beside a board of dots. Any change of a slider has
 * Formation adjust the home players from all three values, while the dots and arrows hold the
 * sliders and follow them by themselves. The sliders are also handed out for the UiHander.
 */
using Homeground.Content.Scenes.Football.Players;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Match;

namespace Homeground.Content.Scenes.Football.Hud;

public sealed partial class MatchHud
{
    /// <summary>
    /// An index into Formation.Roles counted from 0, so the arrows start with the ninth role.
    /// </summary>
    private const int FirstRunner = 8;

    /// <summary>
    /// Turns formation units into board units, so a place of (10, 10) lands at (64, 52) from the
    /// centre.
    /// </summary>
    private static readonly Vector2 BoardScale = new(6.4f, 5.2f);

    /// <summary>The half-time board. Its sliders move the home team's places, which are the usual ones while they are centred.</summary>
    private Canvas Tactics(out Slider[] sliders)
    {
        var (spread, push, runs) = (Ui.Slider("Spread", 0.5f), Ui.Slider("Push up", 0.5f), Ui.Slider("Runs", 0.5f));
        sliders = [spread, push, runs];
        // The handler ignores the value it is given and reads the three sliders, so that moving
        // one keeps the others' settings.
        foreach (var slider in sliders)
            slider.Changed += _ => Formation.Adjust(match.HomeTeamPlayers, spread.Value, push.Value, runs.Value);

        // Index comes before Skip, so the first dot is number 1 and the numbers still match
        // Formation.Roles.
        var board = Ui.Picture(TeamArt.Board).Sized(480, 280).At(Anchor.TopLeft, 32, -100)
            .With(Enter(HudObject.TacticsBoard, Ui.Group().With(Formation.Roles.Index().Skip(1).Select(Dot))));
        var done = Ui.Button("DONE").Sized(260, 58).At(Anchor.BottomRight, -32, 28).Keyed(Key.Enter, Key.Escape);
        var closer = new ButtonPanelDisableCondition { ActivePanelCondition = HudPanel.Tactics, DisablePanels = [HudPanel.Tactics] };
        return Panel(HudPanel.Tactics, Ui.Dialog("TACTICS", 860, 420,
            board,
            GameTitle(16).Sized(200, 22).At(Anchor.BottomLeft, 172, 10),
            Setting(0, "SPREAD", spread),
            Setting(1, "PUSH UP", push),
            Setting(2, "FORWARD RUNS", runs),
            done.OnClick(done.Node.Add(closer).ButtonClick)));

        Node Dot((int Number, Role Role) player)
        {
            // Midway between the two places of the role: -20 in defence and 10 in attack give -5,
            // or -32 on the board.
            var place = (player.Role.Defence + player.Role.Attack) / 2 * BoardScale;
            var dot = Ui.Group("Dot").Sized(22).At(Anchor.Centre, place.X, place.Y);
            if (player.Number >= FirstRunner)
                dot.With(Ui.Picture(TeamArt.Arrow).Sized(95, 14).At(Anchor.Left, 8).Having(new ArrowSizeController { slider = runs }));
            return dot.With(Ui.Picture(Shapes.Rounded(11)), InKit(Ui.Picture(Shapes.Rounded(11)), isHome: true).Inset(2))
                .Having(new FieldPointController { slider = spread, sliderForward = push });
        }

        // Rows are 74 apart and 66 high, which leaves 8 between them.
        static Node Setting(int row, string name, Slider slider) => Ui.Group().Sized(260, 66).At(Anchor.TopRight, -40, -96 - row * 74).With(
            Ui.Heading(name, 20, Theme.Mist).Aligned(Anchor.Left).FullWidth(26).At(Anchor.Top),
            slider.At(Anchor.Bottom));
    }
}
