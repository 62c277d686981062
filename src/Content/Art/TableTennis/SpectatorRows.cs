/*
 * Paints rows of spectators into flat sprites and puts them on cards that bounce when a
 * celebration is triggered. `Frames` holds the pictures once for all cards, and `Build` derives a
 * card's variant, mirroring and speed from its number, so neighbouring rows differ. `Row` lays out
 * the seats and `Paint` draws each person from the look that `Spectators.LookOf` gives.
 */
using Homeground.Game.TableTennis.Crowd;

namespace Homeground.Content.Art.TableTennis;

/// <summary>Whole rows of spectators as flat pictures, for the stands that are seen from afar.</summary>
public static class SpectatorRows
{
    public const float Width = 20;

    /// <summary>
    /// 20 by 4.5 is nearly the proportion of the 1300 by 292 sketch in `Row`. Change one and the
    /// other must follow, or the people are stretched.
    /// </summary>
    private const float Height = 4.5f;
    private const int Seats = 10;
    private const int Variants = 4;

    /// <summary>The frames of each variant. The second and third take turns.</summary>
    private static readonly Sprite[][] Frames = [.. Enumerable.Range(0, Variants).Select(variant =>
    {
        var (first, second) = (Row(variant, 0), Row(variant, 1));
        return new Sprite[] { first, first, second };
    })];

    /// <summary>A row with its feet on the origin, seen from +z. Its animator makes it bounce in celebration.</summary>
    public static Animator Build(int number, Color light)
    {
        // The remainder serves as an index, so `number` must not be negative. Row 6 shows variant
        // 2.
        var frames = Frames[number % Variants];
        // Even numbers give a scale of -1, which mirrors the picture, and odd ones 1. Raising the
        // card by half its height puts the feet on the origin.
        var card = new Node("Spectators").At(0, Height / 2, 0).Scaled(number % 2 * 2 - 1, 1, 1).Add(new SpriteCard
        {
            Sprite = frames[0],
            Size = new(Width, Height),
            Resolution = 768,
            Tint = light,
            Coating = new() { Blending = Blending.Cutout, IsUnlit = true, IsTwoSided = true },
        });
        // `Distinct` drops the repeated first frame, so only two textures are reserved for the
        // three entries.
        var reserved = new ReservedArt([.. frames.Distinct().Select(card.TextureOf)]);
        // The speed runs from 0.85 to 1.15 in seven steps: row 4 gets 12 % 7 = 5 steps, which is
        // 1.1.
        return card.Having(new SpectaorHandler { allAnimationsprites = frames, _spriterendere = card }, reserved).Node.Add(new Animator(
            new AnimatorState(new Clip("Watch", 1)),
            AnimatorState.Action(SpctrAnimController.PointCelebration, Bouncing(5)),
            AnimatorState.Action(SpctrAnimController.FinalCelebration, Bouncing(11)))
        { Speed = 0.85f + number * 3 % 7 * 0.05f });
    }

    /// <summary>
    /// This overwrites the whole local position, so it repeats the `Height / 2` from `Build`, and a
    /// row has to be placed in the arena through a parent node.
    /// </summary>
    private static Clip Bouncing(int times) => new("Bounce", times * 0.45f)
    {
        Drive = (row, t) => row.LocalPosition = new Vector3(0, Height / 2 + 0.45f * MathF.Abs(Ease.Swell(t * times)), 0),
    };

    private static PaintedSprite Row(int variant, int frame) => new("Spectator row", sketch => sketch.Stretched(Seats * 130, 292, row =>
    {
        foreach (var seat in Enumerable.Range(0, Seats))
        {
            // Numbers run from 40 to 79 without overlap between variants. The frame plays no part,
            // so both frames show the same people.
            var number = 40 + variant * Seats + seat;
            // Either 0 or 4, opposite for neighbours and swapped in the other frame, which makes
            // the row sway when the frames alternate.
            var sway = (number + frame) % 2 * 4;
            // Small offsets break up the grid. Person 41 in seat 1 lands at x = 130 + 15 + 7 - 5 =
            // 147 and y = 58 + 12 = 70.
            row.Within(seat * 130 + 15 + number * 5 % 11 - 5, 58 + number * 3 % 4 * 4, 100, 230, person =>
                Paint(person, Spectators.LookOf(number), sway, waves: number % 4 == 0));
        }
    }));

    /// <summary>
    /// Later shapes cover earlier ones, so the order is legs, shirt, hips, arms and finally the
    /// bust over the collar.
    /// </summary>
    private static void Paint(Sketch person, Look look, float sway, bool waves)
    {
        var costume = look.Costume;
        person.BothSides(side =>
        {
            side.Line(33, 168, 33, 218, 22, costume.Shorts.Darker(0.2f));
            side.Oval(32, 224, 14, 8, look.Boots.Upper);
        });
        person.Round(17, 88, 66, 76, 14, Ink.Vertical(100, 164, costume.Shirt, costume.Shirt.Darker(0.3f)));
        person.BothSides(side => side.Oval(33, 164, 17, 15, costume.Shorts));
        person.Path("M15 104L9 138L30 156", Ink.Stroke(look.Skin, 14));
        person.Path(waves ? $"M85 98L101 70L{92 + sway * 3} 30" : "M85 104L91 138L70 156", Ink.Stroke(look.Skin, 14));
        person.Turned(sway - 2, 50, 100, bust => bust.Within(0, sway / 2, 100, 100, sheet => Portraits.PaintBust(sheet, look)));
    }
}
