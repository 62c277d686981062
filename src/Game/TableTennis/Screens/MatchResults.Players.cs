/*
 * Fills the singles or doubles layout of the results screen with the names and portraits of the
 * match's players. Prepare runs it while the screen is still switched off and OnStart runs it
 * again, both with the current match's isDouble. StoredPlayer reads the stored values, so this
 * part only decides which player goes to which widget.
 */
using Homeground.Game.Services;

namespace Homeground.Game.TableTennis.Screens;

public sealed partial class MatchResults
{
    /// <summary>The singles layout, whose widgets begin with S.</summary>
    public required Node SinglePlayer { get; init; }

    public required Label SPlayerName { get; init; }

    public required Image SPlayerDp { get; init; }

    public required Label SOpponentName { get; init; }

    public required Image SOtherPlayerDp { get; init; }

    /// <summary>The doubles layout, whose widgets begin with D and come in pairs.</summary>
    public required Node DoublePlayer { get; init; }

    /// <summary>
    /// Entry 0 is the human and entry 1 the companion, in step with DPlayerDp.
    /// </summary>
    public required IReadOnlyList<Label> DPlayerName { get; init; }

    public required IReadOnlyList<Image> DPlayerDp { get; init; }

    /// <summary>
    /// Entry 0 is the first opponent and entry 1 the second, in step with DOtherPlayerDp.
    /// </summary>
    public required IReadOnlyList<Label> DOpponentName { get; init; }

    public required IReadOnlyList<Image> DOtherPlayerDp { get; init; }

    /// <summary>
    /// Looked up by each simulated player's stored index; the human's portrait comes from
    /// MainMenu.DpSprite instead.
    /// </summary>
    public required IReadOnlyList<Sprite> opponentDpSrites { get; init; }

    private void ShowPlayers(bool isDouble)
    {
        (DoublePlayer.Active, SinglePlayer.Active) = (isDouble, !isDouble);
        if (isDouble)
        {
            StoredPlayer.Human.Show(DPlayerName[0], DPlayerDp[0], opponentDpSrites);
            StoredPlayer.Companion.Show(DPlayerName[1], DPlayerDp[1], opponentDpSrites);
            StoredPlayer.Opponent.Show(DOpponentName[0], DOtherPlayerDp[0], opponentDpSrites);
            StoredPlayer.Opponent2.Show(DOpponentName[1], DOtherPlayerDp[1], opponentDpSrites);
        }
        else
        {
            StoredPlayer.Human.Show(SPlayerName, SPlayerDp, opponentDpSrites);
            StoredPlayer.Opponent.Show(SOpponentName, SOtherPlayerDp, opponentDpSrites);
        }

        Ads.Instance?.LogEvent(isDouble ? "doubles_cmplt" : "single_cmplt");
    }
}
