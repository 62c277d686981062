using Homeground.Game.Competitions.Tournament;
using Homeground.Game.TableTennis.Match;

namespace Homeground.Game.TableTennis.Screens;

/// <summary>The table tennis HUD, which also decides where a finished match leads.</summary>
public sealed partial class Uihandler : Component
{
    private MatchResults? reultHolder;

    /// <summary>The results screen, built switched off when the scene starts, so that the end of a match waits for none of it.</summary>
    private MatchResults? builtAhead;

    /// <summary>The singles score panel, by its tween.</summary>
    public required Motion singleStates { get; init; }

    /// <summary>The doubles score panel, by its tween.</summary>
    public required Motion doubleStates { get; init; }

    public required IReadOnlyList<Label> scoreplayertext { get; init; }

    public required IReadOnlyList<Label> scoreopponenttext { get; init; }

    public required Node LoadingPanel { get; init; }

    public required Template<MatchResults> ResultPanel { get; init; }

    public required Template<TournamentManager> TournamentTemplate { get; init; }

    /// <summary>Whether the human's side won the last point.</summary>
    public bool wonpoint { get; set; }

    private static GameManager manager => GameManager.Current;

    /// <summary>Replays the score panel's tween, in the course of which the scene calls <see cref="updateit"/>.</summary>
    public void UpdateCurrentGameScore() => (manager.isDouble ? doubleStates : singleStates).Replay();

    public void updateit()
    {
        if (WriteScore())
            (wonpoint ? manager.scorePointAudio : manager.losePointAudio).Play();
    }

    /// <param name="index">0 for buttons, 1 for swipes.</param>
    public void SelectControlsType(int index)
    {
        Prefs.SetInt(PrefKeys.ControlsType, index);
        manager.UseSwipes(index != 0);
    }

    /// <summary>
    /// Has the results screen's pictures painted over the pictures before it opens, once the match is decided, rather than
    /// all in the one that shows it.
    /// </summary>
    public void ReadyResults(bool wonMatch)
    {
        if (builtAhead is null)
            return;
        builtAhead.Prepare(wonMatch);
        var ahead = Run.State<PicturesAhead>();
        ahead.PaintSoon(builtAhead.Node);
        // The offer of a reward may come up as it opens, in the currency the dice choose then.
        ahead.PaintSoon(builtAhead.AutoReawardPopUp);
    }

    public void ResultStates()
    {
        if (_tournament is not null)
        {
            ReportToTournament(_tournament);
            return;
        }

        reultHolder ??= BringToLife(builtAhead) ?? ResultPanel.Spawn();
        reultHolder.Node.Get<Canvas>().SetShown(true);
        reultHolder.UpdateResultStates();
    }

    protected override void OnCreate()
    {
        // Only a match outside a tournament ends on the results screen.
        if (!manager.IsTournament)
            builtAhead = ResultPanel.SpawnSwitchedOff(Run.Scenes.Active.Root);
    }

    protected override void OnStart()
    {
        (singleStates.Node.Active, doubleStates.Node.Active) = (!manager.isDouble, manager.isDouble);
        ShowPlayers();
        if (manager.IsTournament)
            OpenTournament();
    }

    private static MatchResults? BringToLife(MatchResults? screen)
    {
        if (screen is not null)
            screen.Node.Active = true;
        return screen;
    }

    /// <summary>Answers whether the score on show has changed.</summary>
    private bool WriteScore()
    {
        var score = ($"{manager.playerPoints}", $"{manager.opponentPoints}");
        var hasChanged = score != (scoreplayertext[0].Text, scoreopponenttext[0].Text);
        for (var i = 0; i < scoreplayertext.Count; i++)
            (scoreplayertext[i].Text, scoreopponenttext[i].Text) = score;
        return hasChanged;
    }
}
