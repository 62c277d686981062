using Homeground.Desktop.Rendering.Text;
using static SDL.SDL3;

namespace Homeground.Desktop;

/// <summary>The player's computer.</summary>
public sealed class DesktopDevice : IDevice
{
    private volatile bool wantsToQuit;

    public int MemoryMegabytes => SDL_GetSystemRAM();

    public bool WantsToQuit => wantsToQuit;

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void Open(Uri address)
    {
        if (address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp))
            SDL_OpenURL(address.AbsoluteUri);
    }

    public void Quit() => wantsToQuit = true;

    public bool CanDraw(string grapheme) => Typefaces.CanDraw(grapheme);
}
