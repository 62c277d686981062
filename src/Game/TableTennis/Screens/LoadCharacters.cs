/*
 * Fills the manager's character fields, through which the rest of the match finds the players.
 * Creation settles singles or doubles first, since that picks the spots, then spawns the human,
 * the opponent and, in doubles, the partner and second opponent. A lone human ends the sequence
 * early. The singles opponent can later be swapped for a random one.
 */
using Homeground.Game.TableTennis.Match;
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Screens;

/// <summary>Creates the match's characters from the stored choices. It must be created after the manager.</summary>
public sealed class LoadCharacters : Component
{
    public required Node playerPosition { get; init; }

    public required Node opponentPosition { get; init; }

    /// <summary>The spots of the human and the partner.</summary>
    public required IReadOnlyList<Vector3> DoublesPositionPlayer { get; init; }

    /// <summary>The spots of the first and the second opponent.</summary>
    public required IReadOnlyList<Vector3> DoublesPositionOpponent { get; init; }

    public required IReadOnlyList<Template<Player>> PlayerPrefabes { get; init; }

    public required IReadOnlyList<Template<Opponent>> companionPrefabes { get; init; }

    public required IReadOnlyList<Template<Opponent>> OpponentPrefabes { get; init; }

    public required IReadOnlyList<Template<Opponent>> Opponent2Prefabes { get; init; }

    public required PlayerReferences References { get; init; }

    /// <summary>Whether the human is created alone, as for the tutorial and the challenges.</summary>
    public bool playerOnly { get; set; }

    private static GameManager manager => GameManager.Current;

    /// <summary>Replaces the singles opponent with one drawn at random.</summary>
    public void InstantitiateTournamentCharacters()
    {
        if (manager.isDouble)
            return;
        // The field is overwritten next, so the old opponent has to be destroyed while it can
        // still be reached here.
        manager.opponent?.Node.Destroy();
        SpawnOpponent(Dice.Pick(OpponentPrefabes), opponentPosition.Position);
    }

    /// <summary>
    /// Player.References starts out null and Player.OnStart reads it, so this must run before the
    /// character starts.
    /// </summary>
    public void AssignPlayerReferences(Player player) => player.References = References;

    protected override void OnCreate()
    {
        Publish();
        // A bonus match is singles, even if the stored flag asks for doubles.
        manager.isDouble = Prefs.GetFlag(PrefKeys.Doublesgame) && !manager.bonus;
        SpawnHuman(manager.isDouble ? DoublesPositionPlayer[0] : playerPosition.Position);
        // Practice can only add to the setting: a value of true set beforehand stays true.
        playerOnly |= manager.IsPractice;
        if (playerOnly)
            return;
        var spot = manager.isDouble ? DoublesPositionOpponent[0] : opponentPosition.Position;
        SpawnOpponent(Prefs.GetItem(PrefKeys.OpponentChracterIndex, OpponentPrefabes), spot);
        if (manager.isDouble)
            SpawnSecondMembers();
    }

    /// <summary>
    /// Only the rotation is taken from the facing node. In doubles the spot comes from the lists,
    /// while the singles markers still give the direction.
    /// </summary>
    private static T Spawn<T>(Template<T> template, Vector3 spot, Node facing) where T : Competitor =>
        template.Spawn(prepare: node => (node.LocalPosition, node.LocalRotation) = (spot, facing.Rotation));

    private void SpawnHuman(Vector3 spot)
    {
        var human = manager.player = Spawn(Prefs.GetItem(PrefKeys.SelectedCharacter, PlayerPrefabes), spot, playerPosition);
        // Player.CanHitBall and Player.ServeButton both require this before a stroke or serve can
        // go ahead.
        human.isActive = true;
        References.cameraMovement.camTarget = human.Node;
        AssignPlayerReferences(human);
    }

    private void SpawnOpponent(Template<Opponent> template, Vector3 spot)
    {
        manager.opponent = Spawn(template, spot, opponentPosition);
        manager.opponent.isActive = true;
    }

    private void SpawnSecondMembers()
    {
        Log.LogDebug("OppoenetCh1_{Index}", Prefs.GetInt(PrefKeys.OpponentChracterIndex));
        Log.LogDebug("OppoenetCh2_{Index}", Prefs.GetInt(PrefKeys.OpponentChracterIndex2));
        var partner = Prefs.GetItem(PrefKeys.CompanionChracterIndex, companionPrefabes);
        manager.Compainion = Spawn(partner, DoublesPositionPlayer[1], playerPosition);
        // This flag puts an Opponent on the human's side: it turns round its aim, its claim on the
        // ball and whose turn it passes.
        manager.Compainion.isCompanion = true;
        var second = Prefs.GetItem(PrefKeys.OpponentChracterIndex2, Opponent2Prefabes);
        manager.opponent2 = Spawn(second, DoublesPositionOpponent[1], opponentPosition);
    }
}
