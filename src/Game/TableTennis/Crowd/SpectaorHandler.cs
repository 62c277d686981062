namespace Homeground.Game.TableTennis.Crowd;

/// <summary>Animates a flat picture of spectators by showing its frames in turn. Frame 0 is only the one it starts with.</summary>
public sealed class SpectaorHandler : Component
{
    private const float FrameSeconds = 0.5f;

    private int index;

    public required IReadOnlyList<Sprite> allAnimationsprites { get; init; }
    public required SpriteCard _spriterendere { get; init; }

    /// <summary>Anything but 0 stops the animation.</summary>
    public int i { get; set; }

    protected override void OnEnable() => Start(Cycle());

    private IEnumerable<Wait> Cycle()
    {
        while (i == 0)
        {
            _spriterendere.Sprite = allAnimationsprites[++index];
            if (index == allAnimationsprites.Count - 1)
                index = 0;
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
