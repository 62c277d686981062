/*
 * Works out the dot's place afresh from the position captured at creation, so repeated slider
 * updates never add up.
 */
namespace Homeground.Game.Football.Match;

/// <summary>A footballer's dot on the tactics board, which one slider spreads out and another pushes forward.</summary>
public sealed class FieldPointController : Widget
{
    private float initialX;
    private float initialY;

    public required Slider slider { get; init; }

    public required Slider sliderForward { get; init; }

    protected override void OnCreate() => (initialX, initialY) = (Node.LocalPosition.X, Node.LocalPosition.Y);

    protected override void OnEnable() => Start(UpdatePosition());

    private IEnumerable<Wait> UpdatePosition()
    {
        while (true)
        {
            // With slider at 1 and sliderForward at 0.5 the dot sits on its captured place; slider
            // at 0 halves the captured X but keeps 80% of Y.
            Node.LocalPosition = Node.LocalPosition with
            {
                X = initialX * (0.5f + slider.Value * 0.5f) - 25 + sliderForward.Value * 50,
                Y = initialY * (0.8f + slider.Value * 0.2f),
            };
            yield return Wait.Seconds(0.1f);
        }
    }
}
