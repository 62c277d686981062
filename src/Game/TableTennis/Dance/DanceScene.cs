/*
 * Copies the match result on creation, then on start dresses the scene for a win or a loss and
 * stores the progress of the series in Prefs. OnFrame fills the bar, and a full bar or a tap
 * starts Continue, which loads the next scene after a loss and otherwise shows the bracket or,
 * after the third win, the cup. The bracket is read back from the keys that DrawBracket stored at
 * the first win of the series.
 */
using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Dance;

/// <summary>The scene after a match of a series of three: the winner dances, and then the bracket or the cup is shown.</summary>
public sealed partial class DanceScene : Component
{
    internal const string DanceNumber = "Type";
    internal const string MissingTemplates = "No player/opponent prefab in resources";

    private const int DanceCount = 7;
    private const int MatchesInASeries = 3;
    private const float TransitionSeconds = 0.25f;

    /// <summary>
    /// Stays true when OnCreate finds no MatchInfo, so the scene then plays as a win and advances
    /// the series too.
    /// </summary>
    private bool won = true;
    private bool wonTournament;

    /// <summary>The scenery that takes the colour of the result.</summary>
    public required IReadOnlyList<Model> renderers { get; init; }
    public required Coating winMat { get; init; }
    public required Coating loseMat { get; init; }

    /// <summary>The seconds that the bar takes to fill.</summary>
    public required float duration { get; init; }
    public required Color winFog { get; init; }
    public required Color loseFog { get; init; }
    public required Lighting Lighting { get; init; }
    public required Camera Camera { get; init; }
    public required Label title { get; init; }
    public required Animator titleAnim { get; init; }
    public required string nextScene { get; init; }
    public Animator? player { get; set; }
    public Animator? opponent { get; set; }
    public required Label score { get; init; }
    public required Image bar { get; init; }
    public required Speaker winAudio { get; init; }
    public required Speaker loseAudio { get; init; }
    public required Animator mainPanel { get; init; }
    public required Node tournamentInfo { get; init; }
    public required Label tournamentTitle { get; init; }
    public required IReadOnlyList<TournamentTitle> tournamentNames { get; init; }
    public required Label tournamentSmallLabel { get; init; }
    public required Animator transition { get; init; }
    public required Box tournamentGroup { get; init; }
    public required Box cupGroup { get; init; }
    public required Node bonusButton { get; init; }

    private bool WasTapped => Pointer.WasPressed || Keyboard.WasPressed(Key.Enter);

    public void LoadBonus() => Start(LoadScene(bonus: true));

    protected override void OnCreate()
    {
        if (playerPrefab is null || opponentPrefab is null)
            Log.LogWarning(MissingTemplates);
        tournamentInfo.Active = bonusButton.Active = false;
        if (MatchInfo.instance is not { } result)
            return;

        (won, score.Text) = (result.won, result.scoreText);
        result.Node.Destroy();
    }

    protected override void OnStart()
    {
        bar.Fill = 0;
        Lighting.Fog = Camera.Background = won ? winFog : loseFog;
        title.Text = won ? "Winner" : "Keep trying!";
        (won ? player : opponent)?.SetNumber(DanceNumber, Dice.Roll(1, DanceCount));
        if (won)
            AdvanceSeries();
        else
            RestartSeries();
        (won ? winAudio : loseAudio).Play();
        titleAnim.SetFlag("Won", won);
        foreach (var scenery in renderers)
            scenery.Coating = won ? winMat : loseMat;
    }

    protected override void OnFrame()
    {
        bar.Fill += Clock.Delta / duration;
        // Continue activates tournamentInfo after a win, which keeps later taps and the full bar
        // from starting it again.
        if ((WasTapped || bar.Fill >= 1) && !tournamentInfo.Active)
            Start(Continue());
        // Set only once the bracket has been revealed, so a tap cannot skip the reveal. After a
        // won series it stays false, and the way on is LoadBonus.
        if (!moveIndicator)
            return;

        playerIndicator.Position = Maths.Approach(playerIndicator.Position, indicatorTarget.Position, indicatorSpeed * Clock.Delta);
        if (WasTapped)
            Start(LoadScene(bonus: false));
    }

    private void AdvanceSeries()
    {
        var series = Prefs.GetInt(PrefKeys.Tournament);
        // Comes before Match is raised below, because DrawBracket takes the opponents' outfits
        // from Match, and before PlaceEntrants, which reads the seats it stores.
        if (Prefs.GetInt(PrefKeys.TournamentMatchNumber) == 0)
            DrawBracket();
        PlaceEntrants();
        // The titles repeat once they run out: with 5 of them, series 7 takes index 2 and is
        // labelled "Tournament #8". Abs keeps a negative stored number from giving a negative
        // index.
        var (name, color) = tournamentNames[Math.Abs(series % tournamentNames.Count)];
        (tournamentTitle.Text, tournamentTitle.Color, tournamentTitle.Outline) = (name, color, color.WithAlpha(0.5f));
        tournamentSmallLabel.Text = $"Tournament #{series + 1}";

        Prefs.Add(PrefKeys.Match, 1);
        // The third win raises the count from 2 to 3 and so takes the series.
        wonTournament = Prefs.Add(PrefKeys.TournamentMatchNumber, 1) >= MatchesInASeries;
        if (!wonTournament)
            return;
        // Back to 0, so that the next win draws a new bracket.
        Prefs.SetInt(PrefKeys.TournamentMatchNumber, 0);
        Prefs.Add(PrefKeys.Tournament, 1);
    }

    private void RestartSeries()
    {
        // Takes back the wins of the lost series: with Match at 7 after two wins, it returns to 5,
        // and the next bracket gives the player's opponents the same outfits again. The count must
        // be read here before it is cleared below.
        Prefs.Add(PrefKeys.Match, -Prefs.GetInt(PrefKeys.TournamentMatchNumber));
        Prefs.SetInt(PrefKeys.TournamentMatchNumber, 0);
    }

    private IEnumerable<Wait> Continue()
    {
        if (!won)
        {
            Scenes.Load(nextScene);
            yield break;
        }

        tournamentInfo.Active = true;
        mainPanel.Fire("Fade");
        if (wonTournament)
        {
            (tournamentGroup.Alpha, cupGroup.Alpha, bonusButton.Active) = (0, 1, true);
            yield break;
        }

        // The count was already raised in AdvanceSeries, so after the first win it is 1 and round
        // 0 is passed.
        Start(AssignTextures(Prefs.GetInt(PrefKeys.TournamentMatchNumber) - 1));
        // The first reveal waits 2 + 1 + 1 + 1 delays, so the marker sets off at about the time
        // the last portrait appears. The second takes only two delays, which leaves a pause of
        // three.
        yield return Wait.Seconds(5 * revealDelay);
        moveIndicator = true;
    }

    private IEnumerable<Wait> LoadScene(bool bonus)
    {
        transition.Fire("transition");
        // Gives the transition a quarter of a second to play before the scene is replaced.
        yield return Wait.Seconds(TransitionSeconds);
        Scenes.Load(bonus ? "Bonus" : nextScene);
    }
}
