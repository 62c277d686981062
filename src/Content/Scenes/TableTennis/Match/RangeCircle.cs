/*
 * Builds a flat ring whose visibility is driven by an animator flag, for the human character to
 * hold as its range circle.
 */
using Homeground.Content.Art.TableTennis;

namespace Homeground.Content.Scenes.TableTennis.Match;

/// <summary>The ring of the human's reach. In practice it lights up while the ball can be hit.</summary>
public static class RangeCircle
{
    private static readonly PaintedSprite Ring = PaintedSprite.Fitted("Range", 256, 256, sketch =>
        sketch.Circle(128, 128, 122, Ink.Stroke(Theme.Lime.WithAlpha(0.6f), 4)));

    /// <summary>
    /// The animator rests in Dark, which hides the card, and stays in Lit while the Show flag is
    /// set.
    /// </summary>
    public static Animator Build()
    {
        var card = new Node("Ring").At(0, Court.TableTop + 0.03f, 0).Turned(pitch: 90)
            .Add(new SpriteCard { Sprite = Ring, Size = new(8), Enabled = false });
        return new Node("Range circle").With(card)
            .Having(new EveryFrame(() =>
            {
                // In practice the player is asked each frame to check the ball's range; in other
                // matches this component leaves the ring alone.
                if (TennisScene.Manager.IsPractice)
                    TennisScene.Manager.player.CheckBallRange();
            }))
            .Add(new Animator(
                new AnimatorState(new Clip("Dark", 1) { Drive = (_, _) => card.Enabled = false }),
                AnimatorState.Stance(ring => ring.Flag("Show"), new Clip("Lit", 1) { Drive = (_, _) => card.Enabled = true })));
    }
}
