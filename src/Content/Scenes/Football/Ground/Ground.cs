/*
 * Assembles turf, lines, boards, stands, roofs and sky under one node that carries the look's
 * lighting; without a cheering test, the stands get one that always answers false.
 */
using Homeground.Content.Art.Football;

namespace Homeground.Content.Scenes.Football.Ground;

/// <summary>A football ground, with its own light and sky: under a match, behind the menu, or in a preview.</summary>
public static class Ground
{
    public static Node Build(GroundLook look, bool withGoals = true, Func<bool>? isCheering = null)
    {
        var ground = new Node("Ground").Having(LightOf(look)).With(
            Turf.Build(look),
            Markings.Build(),
            Boards.Build(look),
            Trackside.Build(look),
            Stands.Build(look, isCheering ?? (() => false)),
            Roofs.Build(look),
            Sky.Build(look));
        return withGoals ? ground.With(Goal.Scenery(isHome: true), Goal.Scenery(isHome: false)) : ground;
    }

    /// <summary>
    /// The sun passes through unchanged, while sky and bounce light are fixed greys tinted by the
    /// look's Light, lightened by 0.4 first.
    /// </summary>
    private static Lighting LightOf(GroundLook look) => new()
    {
        Sun = look.Sun,
        SunDirection = look.SunDirection,
        Sky = new Color(0.66f, 0.68f, 0.74f) * look.Light.Lighter(0.4f),
        Bounce = new Color(0.52f, 0.54f, 0.5f) * look.Light.Lighter(0.4f),
    };
}
