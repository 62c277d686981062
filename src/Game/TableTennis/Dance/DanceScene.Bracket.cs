using Homeground.Game.TableTennis.Outfits;

namespace Homeground.Game.TableTennis.Dance;

public sealed partial class DanceScene
{
    private const int LastOutfit = 199;

    private Node indicatorTarget = null!;
    private bool moveIndicator;

    /// <summary>Where the eight entrants stand for their portraits, the player first.</summary>
    public required IReadOnlyList<Node> characters { get; init; }
    public required IReadOnlyList<AnimatorState> idle { get; init; }
    public required IReadOnlyList<Sprite> characterTextures { get; init; }

    /// <summary>The portraits of the four semi-finalists, then of the two finalists.</summary>
    public required IReadOnlyList<Image> images { get; init; }
    public required Node playerIndicator { get; init; }

    /// <summary>The player's place in each round.</summary>
    public required IReadOnlyList<Node> targets { get; init; }
    public required float indicatorSpeed { get; init; }
    public required float revealDelay { get; init; }
    public required Template? playerPrefab { get; init; }
    public required Template? opponentPrefab { get; init; }

    /// <summary>The key that holds the seat of the player's opponent in the final.</summary>
    private string FinalistKey =>
        Prefs.GetInt(PrefKeys.MiddleLayerWinner) == 0 ? PrefKeys.MiddleLayerTopCharacter : PrefKeys.MiddleLayerBottomCharacter;

    /// <summary>Settles every other match of the series, and gives the player's three opponents the next three outfits.</summary>
    private void DrawBracket()
    {
        var secondOpponent = Dice.Roll(2, 3);
        Prefs.SetInt(PrefKeys.MiddleLayerPlayerOpponent, secondOpponent);
        Prefs.SetInt(PrefKeys.MiddleLayerTopCharacter, Dice.Roll(4, 5));
        Prefs.SetInt(PrefKeys.MiddleLayerBottomCharacter, Dice.Roll(6, 7));
        Prefs.SetInt(PrefKeys.MiddleLayerWinner, Dice.Roll(0, 1));

        for (var seat = 2; seat < characters.Count; seat++)
            Prefs.SetInt(PrefKeys.Opponent(seat), Dice.Roll(0, LastOutfit));
        var outfit = Prefs.GetInt(PrefKeys.Match);
        Prefs.SetInt(PrefKeys.Opponent(1), outfit);
        Prefs.SetInt(PrefKeys.Opponent(secondOpponent), outfit + 1);
        Prefs.SetInt(PrefKeys.Opponent(Prefs.GetInt(FinalistKey)), outfit + 2);
    }

    private void PlaceEntrants()
    {
        if (playerPrefab is null || opponentPrefab is null)
            return;

        playerPrefab.Spawn(characters[0]).Get<Animator>().States = idle;
        for (var seat = 1; seat < characters.Count; seat++)
        {
            var entrant = opponentPrefab.Spawn(characters[seat]);
            entrant.Get<ModifyOutfit>().Initialize(Prefs.GetInt(PrefKeys.Opponent(seat)));
            entrant.Get<Animator>().States = idle;
        }
    }

    /// <param name="tournamentMatch">0 after the first win, 1 after the second.</param>
    private IEnumerable<Wait> AssignTextures(int tournamentMatch)
    {
        var round = Math.Clamp(tournamentMatch, 0, 1);
        playerIndicator.Position = targets[round].Position;
        indicatorTarget = targets[round + 1];

        Sprite[] winners =
        [
            characterTextures[0], Portrait(PrefKeys.MiddleLayerPlayerOpponent),
            Portrait(PrefKeys.MiddleLayerTopCharacter), Portrait(PrefKeys.MiddleLayerBottomCharacter),
            .. round == 0 ? [] : new[] { characterTextures[0], Portrait(FinalistKey) },
        ];

        // After the second win the semi-finalists are old news, and appear at once.
        const int SemiFinalists = 4;
        var delay = round == 0 ? revealDelay : 0;
        for (var i = 0; i < winners.Length; i++)
        {
            yield return Wait.Seconds(i == 0 ? 2 * delay : i < SemiFinalists ? delay : revealDelay);
            images[i].Sprite = winners[i];
        }

        Sprite Portrait(string seatKey) => Prefs.GetItem(seatKey, characterTextures);
    }
}
