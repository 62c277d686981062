namespace Homeground.Game.Services;

/// <summary>The places on the screen where a banner can be.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Centre,
}
