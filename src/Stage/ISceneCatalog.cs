namespace Homeground.Stage;

/// <summary>The scenes that a run can load.</summary>
public interface ISceneCatalog
{
    SceneDefinition? Find(int number);

    SceneDefinition? Find(string name);
}
