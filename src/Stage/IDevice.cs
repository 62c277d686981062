namespace Homeground.Stage;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    /// <summary>Keeps the screen from sleeping for the rest of the run.</summary>
    void KeepAwake();

    /// <summary>Shows a web page in the player's browser.</summary>
    void Open(Uri address);

    void Quit();

    /// <summary>Whether the screen has a font that draws every character of one grapheme.</summary>
    bool CanDraw(string grapheme);
}
