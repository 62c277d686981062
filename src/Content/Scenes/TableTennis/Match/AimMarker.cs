/*
 * Builds a node at the aiming point with a flat sight as its child, drawn elsewhere on the table.
 * Each frame the sight fades toward shown or hidden with the joystick.
 */
using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The point that the human aims at, drawn on the table about where a stroke aimed at it lands.</summary>
public static class AimMarker
{
    public const float DrawnAtZ = -0.7f;

    private static readonly Vector3 Aim = new(0, 3.7f, -4);

    private static readonly PaintedSprite Sight = PaintedSprite.Fitted("Aim", 128, 128, sketch =>
    {
        sketch.Circle(64, 64, 46, Theme.Lime.WithAlpha(0.16f));
        sketch.Circle(64, 64, 46, Ink.Stroke(Theme.Lime, 8));
        sketch.Circle(64, 64, 8, Theme.Lime);
        for (var angle = 0; angle < 360; angle += 90)
            sketch.Turned(angle, 64, 64, tick => tick.Line(64, 6, 64, 32, 7, Theme.Lime));
    });

    public static Node Build()
    {
        // Subtracting Aim cancels the parent's position, so the sight starts 0.02 above the table
        // at DrawnAtZ, whatever Aim is.
        var card = new Node("Sight").At(0, Court.TableTop + 0.02f - Aim.Y, DrawnAtZ - Aim.Z).Turned(pitch: 90)
            .Add(new SpriteCard { Sprite = Sight, Size = new(1.7f) });
        return new Node("Aim").At(Aim).With(card).Having(new EveryFrame(() =>
        {
            // Starts from the card's present alpha, so a change midway continues without a jump.
            var alpha = Maths.Approach(card.Tint.A, TennisScene.Manager.joystick.IsShown ? 1 : 0, 0.1f);
            card.Tint = Color.White.WithAlpha(alpha);
        }));
    }
}
