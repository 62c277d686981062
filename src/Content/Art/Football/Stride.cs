using Homeground.Content.Art.Football.Clips;

namespace Homeground.Content.Art.Football;

/// <summary>Keeps the run of the figure on its node in step with the ground that it covers.</summary>
public sealed class Stride : Component
{
    private const float SlowestPace = 0.72f;
    private const float FastestPace = 1.7f;
    private const float Smoothing = 9;

    private Animator animator = null!;
    private Vector3 lastPosition;

    /// <summary>The speed as a share of what the clip covers.</summary>
    private float pace;

    protected override void OnStart()
    {
        (animator, lastPosition) = (Node.Get<Animator>(), Node.Position);
        Node.Get<Figure>().AdjustPose = ShortenSteps;

        // So that a team does not breathe in unison.
        animator.SetNumber(FootballerClips.IdlePace, Run.ArtDice.Between(0.8f, 1.25f));
    }

    protected override void OnLateFrame()
    {
        var position = Node.Position;
        var covered = (position - lastPosition).Flat().Length();
        lastPosition = position;
        if (Clock.Delta < Clock.Step / 100)
            return;

        var measured = covered / Clock.Delta / (BasicClips.RunSpeed * Node.Scale.X);
        pace = Maths.Blend(pace, MathF.Min(measured, FastestPace), Smoothing * Clock.Delta);
        animator.SetNumber(FootballerClips.RunPace, MathF.Max(pace, SlowestPace));
    }

    private void ShortenSteps(Pose pose)
    {
        if (animator.ClipName == BasicClips.Run.Name && pace < SlowestPace)
            pose.Mix(BasicClips.Idle, 0, 0.8f * (1 - pace / SlowestPace) * Maths.Saturate(animator.Time * Smoothing));
    }
}
