namespace Homeground.Game.Football.Flow;

/// <summary>The panels of the football HUD.</summary>
public enum HudPanel
{
    /// <summary>Covers a cut.</summary>
    Transition = 0,
    Title = 1,
    TitleMenu = 2,
    Versus = 12,
    Scoreboard = 13,

    /// <summary>The score at half time and at full time.</summary>
    Interval = 14,
    Tactics = 15,
    Controls = 17,
    Goal = 18,
    PenaltyKick = 27,
    PenaltyScores = 28,
    Pause = 29,
}

/// <summary>The labels of the football HUD.</summary>
public enum HudLabel
{
    VersusHomeName = 4,
    VersusAwayName = 5,
    MatchKind = 6,
    ScoreboardHomeName = 7,
    ScoreboardAwayName = 8,
    Half = 9,
    Clock = 10,
    IntervalHomeGoals = 11,
    IntervalAwayGoals = 12,
    ScoreboardHomeGoals = 13,
    ScoreboardAwayGoals = 14,
    IntervalTitle = 15,
    IntervalHomeName = 16,
    IntervalAwayName = 17,
    IntervalHomePenalties = 26,
    IntervalAwayPenalties = 27,
    ShootCaption = 28,
    RunCaption = 29,
    PassCaption = 30,

    /// <summary>The labels from this one to <see cref="LastGameTitle"/> all carry the game's title.</summary>
    FirstGameTitle = 31,
    LastGameTitle = 37,
    HomePenalties = 39,
    AwayPenalties = 40,
}

/// <summary>The images of the football HUD.</summary>
public enum HudImage
{
    VersusHomeLogo = 5,
    VersusAwayLogo = 6,
    ScoreboardHomeLogo = 7,
    ScoreboardAwayLogo = 8,
    IntervalHomeLogo = 9,
    IntervalAwayLogo = 10,
    PauseHomeLogo = 17,
    PauseAwayLogo = 18,

    /// <summary>The first of the shoot-out's ten markers, in the order of the kicks.</summary>
    FirstKickMarker = 19,
}

/// <summary>The plain objects of the football HUD.</summary>
public enum HudObject
{
    /// <summary>The tactics board, drawn with the human's team playing to the right.</summary>
    TacticsBoard = 1,
    PenaltyScore = 3,
    SecondHalfControl = 4,
    EndOfMatchControls = 5,
}
