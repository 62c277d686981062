namespace Homeground.Content.Scenes.TableTennis.Screens;

/// <summary>
/// Scatters the pieces of a screen's showers across its top, and times their fall, when the screen comes to life. It rolls
/// the art dice then rather than when the screen is built, so that a screen built ahead falls as one built when shown, and
/// the art made in between rolls what it always did.
/// </summary>
internal sealed class ShowerDice(IReadOnlyList<Node> pieces) : Component
{
    private const float Drop = 760;

    protected override void OnCreate()
    {
        var dice = Run.ArtDice;
        foreach (var piece in pieces)
        {
            var box = piece.Sized(dice.Between(26, 48)).At(Anchor.Top, dice.Between(-620, 620), 60).EnsureBox();
            piece.Add(new Motion
            {
                Seconds = dice.Between(1.3f, 2),
                Delay = dice.Between(0, 1.2f),
                Curve = Ease.InQuad,
                PlaysWhenShown = true,
                Apply = t => (box.Nudge, box.Alpha) = (new Vector2(0, -Drop * t), Maths.Saturate(3 * (1 - t))),
            });
        }
    }
}
