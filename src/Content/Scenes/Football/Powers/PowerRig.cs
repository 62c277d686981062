/*
 * Assembles a match's super powers under one controller: a wall and a trigger zone at each end,
 * and the effects of both sides. The controller gets two maps from power to the node that the
 * power acts on, one for the player's side and one for the computer's. A single AIPowerHandler is
 * shared by the controller and both zones, so they work from the same state. The effects poll the
 * controller for each side's current power, and the HUD's button opens the panel from which the
 * player fires his.
 */
using Homeground.Content.Art.Football;
using Homeground.Content.Scenes.Football.Tutorial;
using Homeground.Game.Football.Flow;
using Homeground.Game.Football.Powers;

namespace Homeground.Content.Scenes.Football.Powers;

/// <summary>What super powers add to a match: the controller, the walls, the computer's zones and the effects.</summary>
public static class PowerRig
{
    private const float ZoneDepth = 24;

    /// <summary>At its raised scale it all but closes the goal.</summary>
    private static readonly Vector3 WallSize = new Vector3(0.5f, 3.2f, 9) / SPowerController.RaisedWallScale;

    /// <summary>
    /// This reads WallSize, so it must stay below it in the static initialisation order.
    /// </summary>
    private static readonly Mesh Bricks = MeshBuilder.Build(mesh =>
    {
        const int Courses = 5;
        const int Across = 6;
        var brick = WallSize / new Vector3(1, Courses, Across);
        for (var course = 0; course < Courses; course++)
        {
            // Odd courses start half a brick early, at -0.5, so that the joints are staggered.
            // They take seven steps to 5.5, where even courses take six.
            for (var place = course % 2 * -0.5f; place < Across; place++)
            {
                // Trims the overhang: the brick at -0.5 runs from 0 to 0.5 and the one at 5.5 from
                // 5.5 to 6, which keeps the ends flush.
                var (from, to) = (MathF.Max(place, 0), MathF.Min(place + 1, Across));
                // Subtracting Across centres the course on the node, so the first whole brick lies
                // at (0 + 1 - 6) / 2 = -2.5 brick widths. The 0.9 and 0.05 leave gaps for the
                // joints.
                mesh.In(Theme.Cyan.Mix(Theme.Blue, (course + (int)place * 2) % 3 * 0.2f)).Box(
                    new(0, (course + 0.5f) * brick.Y, (from + to - Across) / 2 * brick.Z),
                    brick * new Vector3(1, 0.9f, to - from - 0.05f));
            }
        }
    });

    /// <summary>
    /// The button here is a working copy of the HUD's, so the panel can be opened from the hint
    /// itself.
    /// </summary>
    private static readonly Template Hint = new("Power hint", () => Ui.Layer("Power hint", UiOrder.Dialog).With(
        Ui.Dimmer(0.5f),
        LessonCard.Build("SUPER POWERS", "Turn the match! Click the bolt, or press", Icon.LightningBolt, Tone.Violet, "P")
            .At(Anchor.TopRight, -24, -170),
        Button().At(Anchor.TopRight, -88, -18)
            .With(LessonCard.Halo(), LessonCard.Pointer().CentredAt(Anchor.Bottom, 0, -56).Turned(roll: 180))));

    /// <summary>The HUD's button that opens the power panel.</summary>
    public static Button Button() => Ui.Pressable("Powers", Shapes.Panel(Tone.Violet, Shapes.FullyRound)).Sized(56).Repeatable()
        .With(Ui.Glyph(Icon.LightningBolt, 34)).Keyed(Key.P)
        .OnClick(() => Published.Get<UiHander>().instantiatePanel(PowerPanel.Template));

    public static Template<SPowerController> Template(Node homeGoal, Node awayGoal) => new("Super powers", () =>
    {
        var (homeWall, awayWall, budget) = (Wall(-1), Wall(1), new AIPowerHandler());
        var controller = new Node("Super powers").Having(budget).Add(new SPowerController
        {
            AIPowerHandler_ = budget,
            PowerToturial = Hint,
            SuperPowers = Scaled(attacked: awayGoal, own: homeGoal, homeWall),
            AI_SuperPowers = Scaled(attacked: homeGoal, own: awayGoal, awayWall),
        });
        // The effects come after the controller because their delegates read its current powers.
        return controller.With(
            homeWall, awayWall, Zone(-1, budget), Zone(1, budget),
            PowerEffects.Build(() => controller.currentPoweindex, isHome: true),
            PowerEffects.Build(() => controller.AI_currentPoweindex, isHome: false));
    });

    /// <summary>
    /// Called once for each side with the goals exchanged, so the home side's Big Goal and the
    /// computer's Tiny Goal act on the same node.
    /// </summary>
    private static Dictionary<Power, Node> Scaled(Node attacked, Node own, Node wall) =>
        new() { [Power.BigGoal] = attacked, [Power.TinyGoal] = own, [Power.Wall] = wall };

    /// <summary>It stands just before the goal line, and is there only while it is raised.</summary>
    private static Node Wall(int end)
    {
        // The bricks rise from the node's origin, so the volume is lifted by half its height to
        // cover them.
        var bricks = new Node("Bricks").Inactive().Having(
            new Model(Bricks, new Coating { Gloss = 0.6f }) { CastsShadow = true },
            new BoxVolume(WallSize) { Centre = Vector3.UnitY * WallSize.Y / 2, Bounce = 0.5f });
        var wall = new Node("Wall").At(end * (Pitch.HalfLength - 0.2f), 0, 0).Scaled(SPowerController.RestingWallScale).With(bricks);
        // The check sits on the wall, which stays active, and not on the bricks that it switches
        // off. The resting scale must not exceed 1, or the bricks would show all the time.
        return wall.Having(new EveryFrame(() => bricks.Active = wall.LocalScale.X > 1));
    }

    /// <summary>
    /// The centre lies half the depth in from the goal line, so the zone covers the last 24 of the
    /// pitch. Opponenttrigger is set at the -x end, where the home goal stands.
    /// </summary>
    private static Node Zone(int end, AIPowerHandler budget) =>
        new Node("Power zone").OnLayer(World3D.IgnoreRaysLayer).At(end * (Pitch.HalfLength - ZoneDepth / 2), 0, 0).Having(
            new BoxVolume(ZoneDepth, 20, Pitch.BoxWidth) { IsTrigger = true },
            new AI_PowerTrigger { Opponenttrigger = end < 0, AIPowerHandler_ = budget });
}
