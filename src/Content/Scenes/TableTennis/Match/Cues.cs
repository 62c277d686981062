namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>Animators for widgets and props that rest until the rules cue them.</summary>
public static class Cues
{
    /// <summary>An animator that plays once for each trigger. At rest it holds the pose of progress 0.</summary>
    public static Animator Cued(this INodeOwner owner, string trigger, float seconds, Action<float> pose) => owner.Node.Add(new Animator(
        new AnimatorState(new Clip("Rest", 1) { Drive = (_, _) => pose(0) }),
        AnimatorState.Action(trigger, new Clip(trigger, seconds) { Drive = (_, progress) => pose(progress) })));

    /// <summary>Rises from 0, holds at 1, and falls back, each slope taking a share of the whole.</summary>
    public static float InAndOut(float progress, float slope) => Curves.Step(progress, 0, slope) * Curves.Step(progress, 1, 1 - slope);
}
