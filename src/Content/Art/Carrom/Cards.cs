namespace Homeground.Content.Art.Carrom;

/// <summary>Flat pictures for games that are seen from above.</summary>
public static class Cards
{
    /// <summary>A square picture on a node of its own.</summary>
    public static SpriteCard Of(Sprite sprite, float size, int order, Color? tint = null, int resolution = 128) => new Node(sprite.Name)
        .Add(new SpriteCard
        {
            Sprite = sprite,
            Size = new Vector2(size),
            Order = order,
            Tint = tint ?? Color.White,
            Resolution = resolution,
        });

    /// <summary>Keeps a card turning while it is shown.</summary>
    public static SpriteCard Turning(this SpriteCard card, float secondsPerTurn) => card.Having(new Motion
    {
        Seconds = secondsPerTurn,
        Curve = Ease.Linear,
        Repeats = true,
        PlaysWhenShown = true,
        Apply = t => card.Node.LocalAngles = new Vector3(0, 0, -360 * t),
    });

    /// <summary>The coating of soft round sparks.</summary>
    public static Coating Sparks() => new()
    {
        Texture = new Texture(Shapes.Glow, 32, 32),
        Blending = Blending.Alpha,
        IsUnlit = true,
        IsTwoSided = true,
    };
}
