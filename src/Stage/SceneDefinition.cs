namespace Homeground.Stage;

/// <summary>How a scene is made: <paramref name="Build"/> fills a root that is not alive yet.</summary>
public sealed record SceneDefinition(int Number, string Name, Action<Node> Build)
{
    /// <summary>The number of a scene that is only ever loaded by its name.</summary>
    public const int Unnumbered = -1;
}
