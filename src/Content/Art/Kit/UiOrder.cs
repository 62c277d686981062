namespace Homeground.Content.Art.Kit;

/// <summary>The sort orders of canvases, from bottom to top. Among equals, the one shown last is on top.</summary>
public static class UiOrder
{
    public const int Hud = 10;
    public const int Page = 30;
    public const int Dialog = 50;
    public const int Loading = 70;
    public const int Toast = 80;
    public const int SaveBadge = 85;
    public const int Banner = 90;
    public const int NoInternet = 95;
    public const int QuitQuestion = 97;
    public const int SceneFade = 100;
    public const int FullScreenAd = 110;
}
