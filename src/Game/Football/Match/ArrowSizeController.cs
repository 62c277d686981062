namespace Homeground.Game.Football.Match;

/// <summary>An arrow on the tactics board, whose length follows a slider.</summary>
public sealed class ArrowSizeController : Widget
{
    public required Slider slider { get; init; }

    protected override void OnEnable() => Start(UpdateSize());

    private IEnumerable<Wait> UpdateSize()
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            Box.Size = Box.Size with { X = slider.Value * 90 + 50 };
        }
    }
}
