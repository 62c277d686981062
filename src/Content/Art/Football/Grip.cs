using Homeground.Content.Art.Football.Clips;

namespace Homeground.Content.Art.Football;

/// <summary>The point between the hands of the figure beside it, where a held ball lies and the trophy is shown.</summary>
public sealed class Grip : Component
{
    private static readonly Vector3 Palm = new(0.2f, 0.8f, 0.02f);

    private Figure? figure;
    private Animator? animator;

    public required Node Cup { get; init; }

    public static Node Build()
    {
        var cup = Trophy.Build().At(0, 0.3f, 0).Inactive();
        return new Node("Grip").With(cup).Having(new Grip { Cup = cup });
    }

    protected override void OnLateFrame()
    {
        figure ??= Node.Parent!.FindBelow<Figure>();
        animator ??= figure?.Node.Get<Animator>();
        if (figure is null || animator is null)
            return;

        Cup.Active = FootballerClips.LiftsCup(animator.State);

        // Posing is dear, and most of the time the hands are empty.
        if (!Cup.Active && !FootballerClips.UsesHands(animator.State))
            return;

        var bones = figure.Solve();
        var hands = Vector3.Transform(Palm, bones[(int)Bone.RightHand])
            + Vector3.Transform(Palm with { X = -Palm.X }, bones[(int)Bone.LeftHand]);
        Node.Position = figure.Node.ToWorld(hands / 2);
        Node.Rotation = figure.Node.Rotation;
    }
}
