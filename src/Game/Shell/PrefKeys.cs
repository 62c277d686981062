namespace Homeground.Game.Shell;

/// <summary>
/// Every key of the preference store. The texts are in players' saves, so their spelling is fixed. Readers pass their
/// own defaults, which differ for some keys.
/// </summary>
public static class PrefKeys
{
    // Wallet and progress
    public const string Coins = "Coins";
    public const string Gems = "Gems";
    public const string Fans = "fans";

    /// <summary>The player level, which is also the table tennis difficulty.</summary>
    public const string Level = "level";
    public const string Energy = "Energy";
    public const string Wins = "Wins";

    /// <summary>The currency of the table tennis bonus round and showroom.</summary>
    public const string Diamonds = "Diamonds";

    // Profile, settings and app state

    /// <summary>The player's name.</summary>
    public const string MyTeamName = "MyTeamName";

    /// <summary>The index of the player's avatar.</summary>
    public const string PlayerProfileDp = "PlayerProfileDp";

    /// <summary>1 once the profile has been submitted.</summary>
    public const string FirstTime = "FirstTime";

    /// <summary>Launches, counted until the rating prompt is answered.</summary>
    public const string Session = "Session";
    public const string ReviewDone = "ReviewDone";

    /// <summary>The football match length, 1 to 3.</summary>
    public const string Halftime = "Halftime";

    /// <summary>Table tennis controls: 0 buttons, 1 swipes.</summary>
    public const string ControlsType = "ControlsType";

    /// <summary>1 while football super powers are on.</summary>
    public const string SpowerState = "SpowerState";

    /// <summary>1 while table tennis is muted.</summary>
    public const string Audio = "Audio";

    /// <summary>1 while vibration is off.</summary>
    public const string Haptic = "Haptic";

    /// <summary>1 for the first-person table tennis camera.</summary>
    public const string Fpscam = "fpscam";
    public const string GameTime = "GameTime";

    // What the menus tell the next match
    public const string Quickmatch = "Quickmatch";
    public const string Tournament = "Tournament";
    public const string Penalty = "Penalty";
    public const string Doublesgame = "Doublesgame";

    /// <summary>1 if the next table tennis match is the tutorial or a challenge.</summary>
    public const string IsTutorial = "IsTutorial";

    /// <summary>1 once the football tutorial has started.</summary>
    public const string Istoturial = "Istoturial";
    public const string StadiumIndex = "StadiumIndex";
    public const string StadiumPrize = "STADIUMPRIZE";

    /// <summary>The fans factor of the next table tennis result.</summary>
    public const string IdDoubleFans = "IdDoubleFans";

    /// <summary>1 if the menu was left for an arena preview.</summary>
    public const string Preview = "Preview";

    /// <summary>1 once tournaments are unlocked.</summary>
    public const string TournamentLockState = "TournamentLockState";

    /// <summary>1 once doubles and challenges are unlocked.</summary>
    public const string DoublesLockState = "DoublesLockState";
    public const string GroundScene = "GroundScene";
    public const string TournamentTeamID = "tournamentTeamID";
    public const string SelectedStadiumindex = "SelectedStadiumindex";
    public const string PowerToturial = "PowerToturial";
    public const string PenlatyToturial = "PenlatyToturial";

    /// <summary>1 lets the computer team use super powers.</summary>
    public const string PenaltyLockState = "PenaltyLockState";

    /// <summary>The football skill level.</summary>
    public const string MyLevel = "MyLevel";

    // Simulated opponents and matchmaking
    public const string OnlinePlayerName = "OnlinePlayerName";
    public const string OnlinePlayer2Name = "OnlinePlayer2Name";
    public const string CompanionName = "CompanionName";

    /// <summary>The opponent's place in the pool of names and portraits.</summary>
    public const string OpponentIndex = "opponentIndex";
    public const string Opponent2Index = "opponent2Index";
    public const string CompanionIndex = "companionIndex";
    public const string OpponentChracterIndex = "opponentChracterIndex";
    public const string OpponentChracterIndex2 = "opponentChracterIndex2";
    public const string CompanionChracterIndex = "companionChracterIndex";
    public const string SelectedcustumeindexOpponent = "SelectedcustumeindexOpponent";
    public const string OpponentPlayerName = "opponentPlayerName";
    public const string TotalGamePlayed = "TotalGamePlayed";
    public const string TotalPlayed = "TotalPlayed";
    public const string ModeSelected = "ModeSelected";
    public const string FeeModeSelected = "Fee_ModeSelected";
    public const string PrizeModeSelected = "Prize_ModeSelected";

    // Competitions and counters
    public const string CareerProgressValue = "CareerProgressValue";

    /// <summary>How many of the career's won levels have been paid their reward.</summary>
    public const string CareerRewardsPaid = "CareerRewardsPaid";
    public const string ChallengeIndex = "ChallengeIndex";
    public const string ChestGiftRound = "ChestGiftRound";
    public const string JamboGiftRound = "JamboGiftRound";

    /// <summary>The mission stage, 0 to 3.</summary>
    public const string Dailytask = "dailytask";
    public const string QuicMatchWin = "QuicMatch_Win";
    public const string PenaltyWin = "Penalty_Win";
    public const string TournamentWin = "Tournament_Win";

    // Rewards, rankings and shops

    /// <summary>How many missions have been paid.</summary>
    public const string GotReward = "GotReward";
    public const string UnlockGiftsCoin = "UnlockGifts_coin";
    public const string UnlockGiftsGem = "UnlockGifts_gem";
    public const string IsWaitForgiftCoin = "IsWaitForgift_Coin";
    public const string IsWaitForgiftGem = "IsWaitForgift_Gem";

    /// <summary>When the coin ladder's wait began, as local time in the "O" format.</summary>
    public const string RemainingTimeCoin = "RemainingTime_Coin";

    /// <summary>When the gem ladder's wait began, as local time in the "O" format.</summary>
    public const string RemainingTimeGem = "RemainingTime_Gem";

    /// <summary>When the league window began, as the ticks of the local time in decimal text.</summary>
    public const string StartTime = "StartTime";
    public const string League = "League";
    public const string LeaguePlayerPos = "LeaguePlayerPos";
    public const string PlayerWins = "PlayerWins";
    public const string PlayerDraw = "PlayerDraw";
    public const string PlayerLoss = "PlayerLoss";
    public const string LeaderBaordDefaultValue = "LeaderBaordDefaultValue";
    public const string MyRankCountry = "MyRankCountry";
    public const string MyRankLeague = "MyRankLeague";
    public const string MyRankWord = "MyRankWord";
    public const string ActiveSkinIndex = "ActiveSkinIndex";
    public const string BgSkinIndex = "BgSkinIndex";
    public const string UnlockedBgSkinIndex0 = "UnlockedBgSkinIndex0";
    public const string UnlockedBoardSkinIndex0 = "UnlockedBoardSkinIndex0";

    // Customisation
    public const string SelectedCharacter = "SelectedCharacter";
    public const string SelectedCustumeMain = "SelectedCustumeMain";
    public const string SelectedshoesMain = "SelectedshoesMain";

    // Table tennis showroom, bonus round and dance scene

    /// <summary>The showroom look in use.</summary>
    public const string Player = "Player";

    /// <summary>The outfit number of the dance scene's opponent.</summary>
    public const string Match = "Match";
    public const string BonusMax = "Bonus max";
    public const string TournamentMatchNumber = "Tournament Match Number";
    public const string MiddleLayerPlayerOpponent = "Middle Layer Player Opponent";
    public const string MiddleLayerTopCharacter = "Middle Layer Top Character";
    public const string MiddleLayerBottomCharacter = "Middle Layer Bottom Character";
    public const string MiddleLayerWinner = "Middle Layer Winner";

    // Carrom and mini-golf

    /// <summary>The carrom side that shoots first: 0 is White.</summary>
    public const string Turn = "Turn";
    public const string TotalWins = "TotalWins";
    public const string BoardSkinIndex = "BoardSkinIndex";

    /// <summary>1 for counter scoring in carrom.</summary>
    public const string CounterType = "CounterType";
    public const string OfflinePlayer1Name = "OfflinePlayer1Name";
    public const string OfflinePlayer2Name = "OfflinePlayer2Name";
    public const string OnlinePlayer1Name = "OnlinePlayer1Name";
    public const string HoleSizeLevel = "HoleSizeLevel";
    public const string StrikerBoostLevel = "StrikerBoostLevel";
    public const string TurnTimeLevel = "TurnTimeLevel";
    public const string ScoreBoostlevel2x = "ScoreBoostlevel2x";
    public const string ScoreBoostlevel3x = "ScoreBoostlevel3x";
    public const string Course = "Course";
    public const string IsMultiplayer = "IsMultiplayer";
    public const string PlayerCount = "PlayerCount";

    /// <summary>1 once a stadium is unlocked.</summary>
    public static string StadiumLock(int stadium) => $"StadiumLock{stadium}";

    /// <summary>1 once a ball and striker skin is owned.</summary>
    public static string UnlockSkins(int skin) => $"UnlockSkins{skin}";

    /// <summary>An achievement's state: 0 locked, 1 collectable, 2 collected.</summary>
    public static string AchievementID(int achievement) => $"achievementID{achievement}";

    /// <summary>1 once a showroom look is owned.</summary>
    public static string Unlocked(int look) => $"Unlocked{look}";

    /// <summary>The entrant in a seat of the dance scene's bracket.</summary>
    public static string Opponent(int seat) => $"Opponent {seat}";

    public static string Selectedhairindex(int character, bool isCompanion) => DrawnLook("Selectedhairindex", character, isCompanion);

    public static string SelectedBearedindex(int character, bool isCompanion) => DrawnLook("SelectedBearedindex", character, isCompanion);

    public static string SelectedMousetachindex(int character, bool isCompanion) =>
        DrawnLook("SelectedMousetachindex", character, isCompanion);

    public static string SelectedShoesIndex(int character, bool isCompanion) => DrawnLook("SelectedShoesIndex", character, isCompanion);

    /// <summary>1 once the lucky wheel has granted a costume.</summary>
    public static string CustumeMain(int item) => $"CustumeMain{item}";

    /// <summary>1 once the lucky wheel has granted a pair of boots.</summary>
    public static string ShoesMain(int item) => $"shoesMain{item}";

    /// <summary>The item chosen on a customisation tab.</summary>
    public static string Selected(string storageKey) => $"Selected{storageKey}";

    public static string PowerLevel(string power) => $"{power}Level";

    public static string PowerQuantity(string power) => $"{power}Quantity";

    /// <summary>The name of a mini-golf player, counted from 0.</summary>
    public static string StrikerName(int player) => $"_Striker{player}Name";

    private static string DrawnLook(string stem, int character, bool isCompanion) => $"{stem}{(isCompanion ? "C" : "")}{character}";
}
