namespace Homeground.Content.Scenes.Shell.Menu;

/// <summary>The corner of the ground in which the menu's character stands, and the camera on it.</summary>
public static class MenuSet
{
    private static readonly Mesh Lawn = MeshBuilder.Build(mesh => mesh.In(Color.Rgb(0x3E9B35)).Floor(default, 80, 80));

    public static Node Build() => new Node("Set").Having(new Model(Lawn), new Lighting()).With(
        new Node("Camera").At(0.7f, 1.2f, -4.6f).Facing(new(0.7f, 0.95f, 0)).Add(new Camera { FieldOfView = 32, Background = Theme.Slate }));
}
