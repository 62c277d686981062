/*
 * Builds the card shown before play and wires its start button to the match manager. The
 * preferences and the bonus flag decide between a lone round, with a shorter card, and a match,
 * whose card also shows both sides. Those sides are enlarged copies that follow the HUD's
 * nameplates every frame. The panel starts hidden only for practice that is neither a bonus round
 * nor a challenge.
 */
using Homeground.Content.Scenes.Shell.Stadiums;
using Homeground.Content.Scenes.TableTennis.Match;
using Homeground.Game.Competitions.Challenges;
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Screens;

namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>What stands before the first serve: who plays whom and where, how to play, and the start button.</summary>
internal static class StartPanel
{
    public static Node Build(bool isBonus, Scoreboards scores)
    {
        var prefs = Run.Current.Prefs;
        // A bonus round overrules a stored wish for doubles, so it is never treated as a doubles
        // match.
        var isDouble = prefs.GetFlag(PrefKeys.Doublesgame) && !isBonus;
        // A lone round has no opponent to present, so the card loses 160 units of height, about
        // what the 156-unit row of players would take.
        var isAlone = isBonus || GameManager.IsPracticeAskedFor(prefs);
        var card = Ui.Card(Tone.Glass, 24).Sized(470, isAlone ? 440 : 600).At(Anchor.Left, 36).SlidingIn(-80, 0).With(
            Cups().Sized(44).At(Anchor.TopLeft, 22, -22),
            Ui.Heading(isBonus ? "BONUS ROUND" : prefs.GetItem(PrefKeys.StadiumIndex, StadiumTable.All).Name.ToUpperInvariant(), 32)
                .Aligned(Anchor.Left).Sized(370, 38).At(Anchor.TopLeft, 78, -14),
            Ui.Text(Subtitle(isBonus, isDouble, isAlone), 15, Theme.Lime).Aligned(Anchor.Left).Sized(370, 22).At(Anchor.TopLeft, 80, -50),
            Ui.Well(16).FullWidth(162, 16).At(Anchor.Bottom, 0, 176).With(
                ControlChoice.Legend().At(Anchor.Top, 0, -12),
                Ui.Paragraph("Aim with A and D. Choose a stroke once the ball is on its way to you: you run and swing by yourself.", 14)
                    .FullWidth(44, 18).At(Anchor.Bottom, 0, 8)),
            ControlChoice.Tabs().At(Anchor.Bottom, 0, 110),
            Ui.Button("START", icon: Icon.Play).Sized(330, 68).At(Anchor.Bottom, 0, 24).Keyed(Key.Enter, Key.Space).As(out var start));
        // The lineup is picked by the same flag that sizes the copy, so both hold the same number
        // of plates.
        if (!isAlone)
            card.With(Versus(isDouble, (isDouble ? scores.Doubles : scores.Singles).Lineup).At(Anchor.Top, 0, -92));

        var panel = Ui.Group("Start panel").With(card);
        // The manager is looked up at the click, so the panel can be built before there is one.
        // The panel goes away first, and the camera swoops in only after the game has been
        // started.
        start.OnClick(() =>
        {
            var manager = TennisScene.Manager;
            panel.Active = false;
            manager.Firttto5();
            manager.StartGame();
            manager.cameraMovement.SwoopIn();
        });

        // The tutorial has a start panel of its own.
        panel.Active = isBonus || !isAlone || ChallengeManager.isChallenges;
        return panel;
    }

    /// <summary>
    /// The bonus case has to come first: a bonus round also counts as alone, and would otherwise be
    /// described as a target challenge.
    /// </summary>
    private static string Subtitle(bool isBonus, bool isDouble, bool isAlone) =>
        isBonus ? "One rally. Aim at the diamonds!"
        : isAlone ? "Target challenge  ·  One ball, one stroke"
        : $"{(isDouble ? "Doubles" : "Singles")}  ·  First to {TennisScene.PointsToWin}, by two clear points";

    /// <summary>A racket for a friendly, and a trophy for a tournament.</summary>
    private static Node Cups()
    {
        // One array serves both as the group's children and as the component's list, so the
        // component works on the very nodes on display: the racket at 0, the trophy at 1.
        Node[] cups = [Ui.Picture(Shapes.Of(Icon.TableTennis), Theme.Lime).Node, Ui.Picture(Shapes.Of(Icon.Trophy), Theme.Gold).Node];
        return Ui.Group("Cup").With(cups).Having(new Cup { cups = cups });
    }

    /// <summary>The two sides, copied from the HUD, where a tournament may still rename them.</summary>
    private static Node Versus(bool isDouble, Lineup shown)
    {
        // These plates are separate from the HUD's, as they are shown at another size; only names
        // and sprites are carried over.
        var lineup = Nameplates.Create(isDouble, isDouble ? 16 : 24);
        var size = isDouble ? 70 : 104;
        // Plates are paired with their sources by position, so this order, ours and then theirs,
        // must match that of the list zipped below. A mismatch would put names on the wrong
        // players.
        Nameplate[] plates = [.. lineup.Side(ours: true), .. lineup.Side(ours: false)];
        return Ui.Group("Versus").FullWidth(156).With(
            lineup.Presented(ours: true, size).CentredAt(Anchor.Centre, -128),
            lineup.Presented(ours: false, size).CentredAt(Anchor.Centre, 128),
            Ui.Heading("VS", 48, Theme.Gold).Sized(70, 60).At(Anchor.Centre, 0, 16)).Having(new EveryFrame(() =>
            {
                foreach (var (plate, source) in plates.Zip([.. shown.Side(ours: true), .. shown.Side(ours: false)]))
                    (plate.Name.Text, plate.Picture.Sprite) = (source.Name.Text, source.Picture.Sprite);
            }));
    }
}
