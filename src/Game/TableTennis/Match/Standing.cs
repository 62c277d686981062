namespace Homeground.Game.TableTennis.Match;

/// <summary>What the score means after a point.</summary>
public enum Standing
{
    Open,
    MatchPoint,
    Tied,
    Won,
    Lost,
    WonInSuddenDeath,
    LostInSuddenDeath,
}
