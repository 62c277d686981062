using Homeground.Content.Art.Football;

namespace Homeground.Content.Art.Prizes;

/// <summary>The racket rubber that goes with each ball skin, by the skin's index.</summary>
public static class RacketSkins
{
    /// <summary>A white ball lends the racket its accent instead; the plain first skin has the usual red.</summary>
    public static IReadOnlyList<Color> Colors { get; } =
        [.. BallSkins.All.Select((skin, i) => i == 0 ? Theme.Red : IsWhite(skin.Color) ? skin.Accent : skin.Color)];

    public static IReadOnlyList<Texture> Textures { get; } =
    [
        .. BallSkins.All.Select((skin, i) => PaintedSprite.Texture($"{skin.Name} rubber", 256, 256, sketch =>
        {
            var trim = Colors[i] == skin.Color ? skin.Accent : skin.Color;
            sketch.Fill(Ink.Vertical(0, 256, Colors[i].Lighter(0.1f), Colors[i].Darker(0.15f)));
            sketch.Circle(128, 128, 108, Ink.Stroke(trim, 5));
            sketch.Icon(Icon.LightningBolt, 128, 124, 130, trim);
        })),
    ];

    /// <summary>Colours the racket in a character's hand.</summary>
    public static Component On(Figure holder) => new Fitting(skin => holder.Wear(new Palette([((int)Slot.Racket, Colors[skin])])));

    /// <summary>Covers a racket that is a model of its own.</summary>
    public static Component On(Coating rubber) => new Fitting(skin => rubber.Texture = Textures[skin]);

    private static bool IsWhite(Color color) => MathF.Min(color.R, MathF.Min(color.G, color.B)) > 0.9f;

    /// <summary>Fits the skin in use over the racket's own rubber, which the plain first skin leaves alone.</summary>
    private sealed class Fitting(Action<int> fit) : Component
    {
        protected override void OnStart()
        {
            if (Prefs.GetIndex(PrefKeys.ActiveSkinIndex, Colors.Count) is var skin and > 0)
                fit(skin);
        }
    }
}
