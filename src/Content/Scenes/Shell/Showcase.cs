namespace Homeground.Content.Scenes.Shell;

/// <summary>A picture of a few live models on a clear ground, for a card or a panel.</summary>
public static class Showcase
{
    private const float Distance = 6;

    /// <param name="height">How much the picture sees from its bottom to its top, in world units.</param>
    /// <param name="middle">The height of its middle above the models' floor.</param>
    /// <param name="models">They stand about the origin, and face the viewer when turned half round.</param>
    public static Image Of(float height, float middle, params IEnumerable<INodeOwner> models)
    {
        var picture = new CameraPicture("Showcase");
        var camera = new Node("Camera").At(0, middle + 0.5f, -Distance).Facing(new(0, middle, 0)).Having(new Camera
        {
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(height / 2 / Distance)),
            Background = Color.Clear,
            Picture = picture,
        });
        var light = new Lighting { SunDirection = new(0.35f, -0.6f, 0.7f), Sky = new(0.62f, 0.64f, 0.72f), Shadow = Color.Clear };
        return Ui.Picture(picture).With(new Node("Studio").Having(new Studio(), light).With(camera).With(models));
    }

    /// <summary>Holds the models still, which costs nothing to draw, except while something holds.</summary>
    public static Image MovingWhile(this Image showcase, Func<bool> isMoving)
    {
        var picture = (CameraPicture)showcase.Sprite!;
        var animators = showcase.Node.AllBelow<Animator>().ToList();
        return showcase.Having(new EveryFrame(() =>
        {
            picture.IsStill = !isMoving();
            foreach (var animator in animators)
                animator.Speed = picture.IsStill ? 0 : 1;
        }));
    }
}
