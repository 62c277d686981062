namespace Homeground.Game.Football.Match;

/// <summary>A footballer's dot on the tactics board, which one slider spreads out and another pushes forward.</summary>
public sealed class FieldPointController : Widget
{
    private Vector3 initial;

    public required Slider slider { get; init; }

    public required Slider sliderForward { get; init; }

    protected override void OnCreate() => initial = Node.LocalPosition;

    protected override void OnEnable() => Start(UpdatePosition());

    private IEnumerable<Wait> UpdatePosition()
    {
        while (true)
        {
            Node.LocalPosition = initial with
            {
                X = initial.X * (0.5f + slider.Value * 0.5f) - 25 + sliderForward.Value * 50,
                Y = initial.Y * (0.8f + slider.Value * 0.2f),
            };
            yield return Wait.Seconds(0.1f);
        }
    }
}
