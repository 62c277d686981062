using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Game.TableTennis.Match;

public sealed partial class GameManager
{
    // Members of a side are numbered: 0 is the human or the first opponent, 1 the partner or the second.
    private int PlayerServerIndex;
    private int OpponentServerIndex;
    private int PlayerTurnIndex;
    private int OpponentTurnIndex;

    /// <summary>The two spots that the resting member of the human's side walks to in turn.</summary>
    public required IReadOnlyList<Vector3> PlayerIdlePosition { get; init; }

    /// <summary>The two spots that the resting member of the computer's side walks to in turn.</summary>
    public required IReadOnlyList<Vector3> OpponentIdlePosition { get; init; }

    public required Vector3 PlayerServePosition { get; init; }

    public required Vector3 OpponentServePosition { get; init; }

    /// <summary>The computer player whose stroke is next; null in practice.</summary>
    public Opponent? ActiveOpponent => OpponentTurnIndex == 0 ? opponent : opponent2;

    public IEnumerable<Competitor> Competitors => new Competitor?[] { player, Compainion, opponent, opponent2 }.OfType<Competitor>();

    public void SwitchDoublesPlayer() => GivePlayerTurnTo(1 - PlayerTurnIndex);

    public void SwitchDoublesOpponent() => GiveOpponentTurnTo(1 - OpponentTurnIndex);

    private void GivePlayerTurnTo(int member)
    {
        PlayerTurnIndex = member;
        (player.isActive, Compainion!.isActive) = (member == 0, member == 1);
    }

    private void GiveOpponentTurnTo(int member)
    {
        OpponentTurnIndex = member;
        (opponent!.isActive, opponent2!.isActive) = (member == 0, member == 1);
    }

    /// <summary>
    /// The second serve of a pair has been offered with the side already changed, so it flips the other side's server.
    /// The order comes out as human, partner, second opponent, first opponent.
    /// </summary>
    private void RotateServer()
    {
        if (playerServe)
            PlayerServerIndex = 1 - PlayerServerIndex;
        else
            OpponentServerIndex = 1 - OpponentServerIndex;
    }

    /// <summary>The next server and their opposite number step up, and the other two stand aside.</summary>
    private void AssignSides()
    {
        var member = playerServe ? PlayerServerIndex : OpponentServerIndex;
        GivePlayerTurnTo(member);
        GiveOpponentTurnTo(member);
        foreach (var competitor in Competitors)
        {
            if (competitor.isActive)
            {
                competitor.SetTargetzero();
                competitor.ballScript = null;
            }
            else if (!competitor.IsOnHumanSide)
            {
                competitor.SetTarget(OpponentServePosition);
            }
            else if (!playerServe)
            {
                competitor.SetTarget(PlayerServePosition);
            }
        }
    }

    private void StopWalking()
    {
        foreach (var competitor in Competitors)
            competitor.StandStill();
    }
}
