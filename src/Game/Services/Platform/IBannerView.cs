namespace Homeground.Game.Services.Platform;

/// <summary>A banner, which lies over every scene until it is hidden.</summary>
public interface IBannerView
{
    void Load();

    void MoveTo(AdPosition position);

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>The shapes of banner.</summary>
public enum BannerSize
{
    Small,
    MediumRectangle,

    /// <summary>As wide as the screen.</summary>
    Adaptive,
}
