/*
 * Builds a gold cone that stays inactive until the "Play" cue of 1.1 seconds runs. During the cue
 * it reads the model's local position again at every step, so it follows a moving player and must
 * share the model's parent space.
 */
using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The pointer that bobs over the computer player whose turn has come in doubles.</summary>
public static class TurnArrow
{
    private static readonly Mesh Cone = MeshBuilder.Build(mesh => mesh.In(Theme.Gold).Lathe(10, [(0, 0.55f), (0.32f, 0.55f), (0, 0)]));

    public static Animator Build(Node model)
    {
        var cone = new Node("Cone").Having(new Model(Cone, new Coating { IsUnlit = true })).Inactive();
        return new Node("Arrow").With(cone).Cued("Play", 1.1f, t =>
        {
            cone.Active = t > 0;
            cone.LocalScale = new Vector3(Cues.InAndOut(t, 0.15f));
            cone.LocalPosition = model.LocalPosition with { Y = Athletes.Height + 0.1f + 0.25f * Ease.InOutSine(4 * t) };
        });
    }
}
