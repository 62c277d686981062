namespace Homeground.Game.TableTennis.Match.Controls;

/// <summary>A chain of sprites that follows the pointer through a swipe.</summary>
public sealed class FingerTrail : Component
{
    /// <summary>The frames for which the pointer has been held.</summary>
    private int index;

    /// <summary>From the one at the finger to the tail.</summary>
    public required IReadOnlyList<Node> sprites { get; init; }

    protected override void OnEnable() => Hide();

    protected override void OnFrame()
    {
        if (Pointer.WasReleased)
            Hide();
        if (!Pointer.IsDown || Pointer.PressedOnUi)
            return;
        if (index < sprites.Count)
            sprites[index++].Active = true;
        for (var i = index - 1; i > 0; i--)
            sprites[i].Position = sprites[i - 1].Position;
        sprites[0].Position = Pointer.Position.WithZ(0);
    }

    private void Hide()
    {
        index = 0;
        foreach (var sprite in sprites)
            sprite.Active = false;
    }
}
