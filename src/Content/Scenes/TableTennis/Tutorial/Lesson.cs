using Homeground.Content.Scenes.TableTennis.Screens;
using Homeground.Game.TableTennis.Match.Players;

namespace Homeground.Content.Scenes.TableTennis.Tutorial;

/// <summary>How a stroke is explained.</summary>
/// <param name="Stroke">The stroke.</param>
/// <param name="Effect">What it is good for.</param>
/// <param name="Gesture">Its swipe, in words.</param>
/// <param name="Way">The direction of its swipe.</param>
/// <param name="Seconds">How long a hand takes to show that swipe.</param>
public sealed record Lesson(Stroke Stroke, string Effect, string Gesture, Vector2 Way, float Seconds)
{
    public static Lesson Slice { get; } = new(Stroke.Slice, "The safe, steady return.", "Swipe up", Vector2.UnitY, 0.7f);
    public static Lesson Fast { get; } = new(Stroke.Fast, "Flat and hard, to rush your opponent.", "Flick up fast", Vector2.UnitY, 0.45f);
    public static Lesson Left { get; } = new(Stroke.LeftSwing, "Side spin that veers to the left.", "Swipe left", -Vector2.UnitX, 0.8f);
    public static Lesson Right { get; } = new(Stroke.RightSwing, "Side spin that veers to the right.", "Swipe right", Vector2.UnitX, 0.8f);
    public static Lesson Lift { get; } = new(Stroke.Lift, "A high, slow ball that buys you time.", "Swipe up slowly", Vector2.UnitY, 1.7f);

    /// <summary>In the order of the tutorial, and of the stroke buttons.</summary>
    public static IReadOnlyList<Lesson> All { get; } = [Slice, Fast, Left, Right, Lift];

    public StrokeStyle Style => StrokeStyle.Of(Stroke);

    public string Input(bool swipes) => swipes ? Gesture : $"Press {Style.Key} or click {Style.Caption}";
}
