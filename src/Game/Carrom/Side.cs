namespace Homeground.Game.Carrom;

/// <summary>The names of the two sides, which are also the names of their discs.</summary>
public static class Side
{
    public const string White = "White";
    public const string Black = "Black";

    /// <summary>The name of whoever plays a side when two people share the board.</summary>
    public static string HotSeatName(Prefs prefs, bool isWhite) =>
        isWhite ? prefs.GetString(PrefKeys.OfflinePlayer1Name, "Player1") : prefs.GetString(PrefKeys.OfflinePlayer2Name, "Player2");

    /// <summary>The name shown for a side against the computer.</summary>
    public static string OnlineName(Prefs prefs, bool isWhite) =>
        prefs.GetString(isWhite ? PrefKeys.OnlinePlayer1Name : PrefKeys.OnlinePlayer2Name) is { Length: > 0 } name
            ? name
            : isWhite ? prefs.GetString(PrefKeys.MyTeamName, "You") : prefs.GetString(PrefKeys.OnlinePlayerName);
}
