using Homeground.Desktop.Rendering.Text;
using static SDL.SDL3;

namespace Homeground.Desktop;

/// <summary>The player's computer.</summary>
public sealed class DesktopDevice : IDevice
{
    private volatile bool wantsToQuit;
    private volatile bool isStopped;

    public int MemoryMegabytes => SDL_GetSystemRAM();

    /// <summary>Whether the system asked the program to end, which is not put to the player.</summary>
    public bool IsStopped => isStopped;

    public void KeepAwake() => SDL_DisableScreenSaver();

    public void Open(Uri address)
    {
        if (address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp))
            SDL_OpenURL(address.AbsoluteUri);
    }

    public void Quit() => wantsToQuit = true;

    public bool CanDraw(string grapheme) => Typefaces.CanDraw(grapheme);

    public void Stop() => isStopped = true;

    /// <summary>Whether the game asked to quit since the last call.</summary>
    public bool TakeQuitRequest()
    {
        var asked = wantsToQuit;
        wantsToQuit = false;
        return asked;
    }
}
