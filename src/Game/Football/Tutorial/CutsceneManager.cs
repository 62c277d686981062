namespace Homeground.Game.Football.Tutorial;

/// <summary>Keeps the extras of a cut-scene, to start them afresh when it is played again.</summary>
public sealed class CutsceneManager : Component
{
    public required IReadOnlyList<MoveObject> AllCutscenePlayers { get; init; }

    public void ResetAllPlayersPosition()
    {
        foreach (var walker in AllCutscenePlayers)
            walker.Resetposition();
    }
}
