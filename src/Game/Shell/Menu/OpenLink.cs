namespace Homeground.Game.Shell.Menu;

/// <summary>A button that opens a web page, and is hidden while it has none to open.</summary>
public sealed class OpenLink : Component
{
    public required string Link { get; init; }

    /// <summary>The page that a text names, if it is an http or https address.</summary>
    public static Uri? WebPage(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    public static void Open(string link)
    {
        if (WebPage(link) is { } page)
            Run.Current.Device.Open(page);
    }

    public void ButtonClick() => Open(Link);

    protected override void OnStart() => Node.Active = WebPage(Link) is not null;
}
