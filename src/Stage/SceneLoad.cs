namespace Homeground.Stage;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition, bool onTop, long dueFrame) =>
        (Definition, OnTop, DueFrame) = (definition, onTop, dueFrame);

    public bool IsDone { get; internal set; }

    internal SceneDefinition Definition { get; }

    internal bool OnTop { get; }

    internal long DueFrame { get; }
}
