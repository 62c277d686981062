namespace Homeground.Stage.Drawing;

/// <summary>
/// A set apart from the world, with its own origin and light: only the cameras under it see it, and they see nothing else.
/// It may hang under a widget, to come and go with its panel.
/// </summary>
public sealed class Studio : Component;
