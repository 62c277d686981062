using Homeground.Game.Competitions.Tournament;

namespace Homeground.Playtest.Competitions;

/// <summary>Enters a tournament from the home screen and plays until it is back there, as champion or knocked out.</summary>
public sealed class TournamentBot(Driver driver) : CompetitionBot(driver)
{
    private TournamentManager? bracket;

    public override bool IsFinished => bracket is { IsDestroyed: true };

    public override bool HasWon => bracket is { ChampionPanel.Active: true };

    protected override bool IsInMatch => Bracket is { IsDestroyed: false, Round: > 0, TounamentCanvas.Active: false };

    protected override IEnumerable<string> Buttons => ["NEXT ROUND", "START MATCH", "HOME", "LEAVE", "TOURNAMENT", "PLAY"];

    private TournamentManager? Bracket =>
        bracket ??= Driver.Scene.Number == SceneNumbers.Match ? Driver.Run.Scenes.Find<TournamentManager>() : null;
}
