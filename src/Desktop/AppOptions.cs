using Homeground.Content.Scenes;
using Homeground.Desktop.Windowing;

namespace Homeground.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record AppOptions(Launch Launch, string DataFolder, int Seed, WindowSize Size, bool Fullscreen);
