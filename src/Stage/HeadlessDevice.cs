using System.Globalization;
using System.Text;

namespace Homeground.Stage;

/// <summary>A device without a screen, which only records what it is asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    private readonly List<Uri> opened = [];

    public int MemoryMegabytes { get; init; } = 8192;

    public bool IsKeptAwake { get; private set; }

    public bool HasQuit { get; private set; }

    public IReadOnlyList<Uri> Opened => opened;

    /// <summary>Which graphemes its screen would draw; by default every one of assigned characters outside private use.</summary>
    public Func<string, bool> Draws { get; init; } = static grapheme => grapheme.EnumerateRunes()
        .All(rune => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse));

    public void KeepAwake() => IsKeptAwake = true;

    public void Open(Uri address) => opened.Add(address);

    public void Quit() => HasQuit = true;

    public bool CanDraw(string grapheme) => Draws(grapheme);
}
