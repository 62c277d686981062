/*
 * Slides the camera by a fixed step per frame, in perspective while it moves and orthographic once
 * the opening ends. Each of the two Anim methods places the camera and sets a flag; OnFrame then
 * moves it until MoveToward reports arrival, and clears the flag. The opening runs from the tagged
 * target to CameraPosition, the closing runs back.
 */
namespace Homeground.Game.Carrom.Screen;

/// <summary>The carrom camera's moves: out from the board as a match opens, and back in as it closes.</summary>
public sealed class _camera_Animation : Component
{
    private const float OpeningStep = 0.25f;
    private const float ClosingStep = 0.35f;

    private Node? target;
    private bool IsStart;
    private bool Isend;

    /// <summary>Where the camera rests.</summary>
    public required Node CameraPosition { get; init; }

    public void FindTarget() => target = Scenes.Tagged(CarromTags.CameraTarget).FirstOrDefault();

    public void StarLeveltAnim()
    {
        FindTarget();
        // With no tagged target the camera starts where it will rest, so the opening has no
        // distance to cover.
        BeginAt(target ?? CameraPosition);
        IsStart = true;
    }

    public void EndLeveltAnim()
    {
        FindTarget();
        BeginAt(CameraPosition);
        Isend = true;
    }

    protected override void OnStart() => StarLeveltAnim();

    protected override void OnFrame()
    {
        if (IsStart && MoveToward(CameraPosition, OpeningStep))
            (IsStart, Node.Get<Camera>().IsOrthographic) = (false, true);
        // Without a target the camera stays at CameraPosition and Isend stays set.
        if (Isend && target is not null && MoveToward(target, ClosingStep))
            Isend = false;
    }

    private void BeginAt(Node place)
    {
        Node.Position = place.Position;
        Node.Get<Camera>().IsOrthographic = false;
    }

    /// <summary>Answers whether it has arrived.</summary>
    private bool MoveToward(Node place, float step) =>
        (Node.Position = Maths.Approach(Node.Position, place.Position, step)) == place.Position;
}
