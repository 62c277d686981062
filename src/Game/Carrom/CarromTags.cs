namespace Homeground.Game.Carrom;

/// <summary>The tags by which contacts tell the things on a carrom board apart.</summary>
public static class CarromTags
{
    public const string WhiteDisc = "WhiteDisc";
    public const string BlackDisc = "BlackDisc";
    public const string QueenDisc = "QueenDisc";
    public const string Striker = "PlayerDisc";
    public const string Wall = "Wall";

    /// <summary>Where the camera's moves begin and end.</summary>
    public const string CameraTarget = "_ball_disc";

    public static bool IsPiece(string tag) => tag is WhiteDisc or BlackDisc or QueenDisc;
}
