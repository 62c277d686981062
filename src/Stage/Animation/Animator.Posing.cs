namespace Homeground.Stage.Animation;

public sealed partial class Animator
{
    private const int MostFadingStates = 3;

    /// <summary>The states that were left but still show, oldest first, each with the weight it had reached.</summary>
    private readonly List<(AnimatorState State, float Time, float Weight)> fading = [];

    private float weight = 1;
    private float lastStep;

    /// <summary>Writes the cross-faded pose, <paramref name="blend"/> of the way from the previous tick to this one.</summary>
    public void Sample(Pose pose, float blend = 1)
    {
        for (var i = 0; i < fading.Count; i++)
            pose.Mix(fading[i].State.Clip, fading[i].Time, i == 0 ? 1 : fading[i].Weight);
        pose.Mix(State.Clip, MathF.Max(0, Time - lastStep * (1 - blend)), fading.Count == 0 ? 1 : weight);
    }

    private void BeginFade(AnimatorState next)
    {
        if (fading.Count == MostFadingStates)
            fading.RemoveAt(0);
        fading.Add((State, Time, weight));
        weight = 0;
        if (next.Fade <= 0)
            CutFades();
    }

    private void AdvanceFades(float delta)
    {
        if (fading.Count == 0)
            return;

        for (var i = 0; i < fading.Count; i++)
            fading[i] = fading[i] with { Time = fading[i].Time + delta * SpeedOf(fading[i].State) };
        weight += delta / State.Fade;
        if (weight >= 1)
            CutFades();
    }

    private void CutFades()
    {
        fading.Clear();
        weight = 1;
    }
}
