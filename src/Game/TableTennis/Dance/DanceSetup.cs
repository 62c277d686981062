/*
 * Spawns both characters on creation and hands their animators to DanceScene, which picks the
 * winner's dance when it starts.
 */
namespace Homeground.Game.TableTennis.Dance;

/// <summary>Puts the two characters of the match just played on the dance floor.</summary>
public sealed class DanceSetup : Component
{
    public required Node playerPosition { get; init; }
    public required Node opponentPosition { get; init; }
    public required IReadOnlyList<AnimatorState> danceController { get; init; }
    public required Template? playerPrefab { get; init; }
    public required Template? opponentPrefab { get; init; }
    public required DanceScene Scene { get; init; }

    protected override void OnCreate()
    {
        if (playerPrefab is null || opponentPrefab is null)
        {
            Log.LogWarning(DanceScene.MissingTemplates);
            // Leaves both animators in DanceScene null, which it accepts: the scene then runs
            // without dancers.
            return;
        }

        Scene.opponent = Dancer(opponentPrefab, opponentPosition);
        Scene.player = Dancer(playerPrefab, playerPosition);
    }

    private Animator Dancer(Template character, Node place)
    {
        var animator = character.Spawn(place).Get<Animator>();
        animator.States = danceController;
        // Both begin at 0. DanceScene later gives the winner a number from 1 to 7, and the loser
        // keeps 0.
        animator.SetNumber(DanceScene.DanceNumber, 0);
        return animator;
    }
}
