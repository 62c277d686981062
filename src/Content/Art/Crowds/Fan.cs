namespace Homeground.Content.Art.Crowds;

/// <summary>The ways in which a crowd is painted.</summary>
internal enum CrowdView { Calm, Cheering, Behind }

/// <summary>One painted spectator, on a cell of 48 by 96 units. The shorter ones sit lower by their slouch.</summary>
internal sealed record Fan(Look Look, Color Shirt, Color Scarf, Fan.Habit Does, float Slouch)
{
    /// <summary>What a fan does while nothing happens. Any later number just watches.</summary>
    internal enum Habit { Claps, Waves, HoldsScarf, Sways }

    private static Vector2 Lap => new(12, 38);

    /// <summary>Paints the fan at a beat of its movement, from 0 to 1.</summary>
    public void Paint(Sketch cell, float beat, CrowdView view)
    {
        var isCheering = view == CrowdView.Cheering;
        var x = 24 + (Does == Habit.Sways ? beat * 4 - 2 : 0);
        var y = 36 + Slouch - (isCheering ? 2 + beat * 9 : Does <= Habit.Sways ? beat * 2 : 0);
        var (left, right) = view == CrowdView.Behind && Does == Habit.Claps ? (Lap, Lap) : Hands(beat, isCheering);

        cell.Round(x - 12, y + 38, 24, 54 - y, 3, Theme.Slate.Darker(0.2f));
        cell.Round(x - 13, y + 10, 26, 34, 8, Ink.Vertical(y + 10, y + 48, Shirt, Shirt.Darker(0.3f)));
        cell.Oval(x, y - 2, 9.5f, Look.Face is Face.Bright or Face.Gentle ? 12 : 9.5f, Look.HairColor);
        cell.Oval(x, y + 2, 8, 9, Look.Skin);
        if (view == CrowdView.Behind)
        {
            cell.Oval(x, y - 1, 9, 9, Look.HairColor);
        }
        else
        {
            cell.Oval(x, y - 6, 8, 4, Slouch < 1.5f ? Scarf : Look.HairColor);
            cell.Path($"M{x - 3} {y + 1}v1M{x + 3} {y + 1}v1", Ink.Stroke(Theme.Navy, 1.8f));
            cell.Oval(x, y + 6.5f, 2.2f, isCheering ? 2.2f : 0.8f, Look.Skin.Darker(0.55f));
        }

        if (Does == Habit.HoldsScarf)
        {
            cell.Rect(x - 21, y + left.Y - 5, 42, 9, Scarf);
            cell.Rect(x - 7, y + left.Y - 5, 14, 9, Color.White);
        }

        foreach (var (side, hand) in new[] { (-1, left), (1, right) })
        {
            var arm = $"M{x + side * 11} {y + 15}Q{x + side * 19} {y + 15 + hand.Y / 2 - 4} {x + side * hand.X} {y + hand.Y}";
            cell.Path(arm, Ink.Stroke(Shirt.Darker(0.12f), 6.5f));
            cell.Circle(x + side * hand.X, y + hand.Y, 3.6f, Look.Skin);
        }
    }

    /// <summary>How far each hand is to its own side of the head, and below it.</summary>
    private (Vector2 Left, Vector2 Right) Hands(float beat, bool isCheering)
    {
        var (raised, clap) = (new Vector2(13 + beat * 5, -15), new Vector2(2 + beat * 8, 22));
        return Does switch
        {
            Habit.HoldsScarf => (new(18, -15), new(18, -15)),
            _ when isCheering => (raised, raised),
            Habit.Claps => (clap, clap),
            Habit.Waves => (Lap, raised),
            _ => (Lap, Lap),
        };
    }
}
