namespace Homeground.Game.TableTennis.Screens;

public sealed partial class Uihandler
{
    // The human and the first opponent have an entry for each score panel. The other two appear only in doubles.
    public required IReadOnlyList<Label> playerNameText { get; init; }

    public required IReadOnlyList<Image> playerPic { get; init; }

    public required IReadOnlyList<Label> opponentNameText { get; init; }

    public required IReadOnlyList<Image> OpponentPic { get; init; }

    public required IReadOnlyList<Label> companionNameText { get; init; }

    public required IReadOnlyList<Image> companionPic { get; init; }

    public required IReadOnlyList<Label> opponent2NameText { get; init; }

    public required IReadOnlyList<Image> Opponent2Pic { get; init; }

    /// <summary>The portraits of the simulated players, by their stored index.</summary>
    public required IReadOnlyList<Sprite> opponentDpSrites { get; init; }

    /// <summary>The score panel that is on show: 0 for singles, 1 for doubles.</summary>
    internal static int Panel => manager.isDouble ? 1 : 0;

    public void updatePlayerNameText(string nametext) => Rename(playerNameText, nametext);

    public void updateOpponentNameText(string nametext) => Rename(opponentNameText, nametext);

    private void Rename(IReadOnlyList<Label> labels, string name)
    {
        foreach (var label in labels)
            label.Text = name;
        UpdateCurrentGameScore();
    }

    private void ShowPlayers()
    {
        StoredPlayer.Human.Show(playerNameText[Panel], playerPic[Panel], opponentDpSrites);
        StoredPlayer.Opponent.Show(opponentNameText[Panel], OpponentPic[Panel], opponentDpSrites);
        if (!manager.isDouble)
            return;

        StoredPlayer.Companion.Show(companionNameText[0], companionPic[0], opponentDpSrites);
        StoredPlayer.Opponent2.Show(opponent2NameText[0], Opponent2Pic[0], opponentDpSrites);
    }
}
