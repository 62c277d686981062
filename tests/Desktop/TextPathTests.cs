/*
 * Checks how text is shaped, ordered, fitted and drawn. The shaping tests go through Shape, which
 * lays a string out in the body typeface with the paragraph direction taken from the text itself,
 * and then look at the runs, clusters and positions of the line. The others ask Typefaces what can
 * be drawn, or build a TextBlock and read its size, its lines or its pixels. Clusters and indices
 * count UTF-16 units of the string, so one visible character may take up several.
 */
using Homeground.Content.Art.Painting;
using Homeground.Desktop.Rendering;
using Homeground.Desktop.Rendering.Text;
using SkiaSharp;

namespace Homeground.Tests.Desktop;

public sealed class TextPathTests
{
    /// <summary>Each name, and the characters of it in the order they are seen from left to right.</summary>
    public static TheoryData<string, string[]> Names => new()
    {
        { "Zoë Ångström", ["Z", "ë", "Å", "ö", "m"] },
        { "Zoe\u0308 Bjo\u0308rn", ["Z", "e", "B", "j", "n"] },
        { "Дмитрий Ёжиков", ["Д", "й", "Ё", "в"] },
        { "Σωκράτης Ψ", ["Σ", "ά", "ς", "Ψ"] },
        { "שלום", ["ם", "ו", "ל", "ש"] },
        { "مرحبا", ["ا", "ب", "ح", "ر", "م"] },
        { "नमस्ते राज", ["न", "म", "र", "ज"] },
        { "山田太郎", ["山", "田", "太", "郎"] },
        { "😀⚽👨‍👩‍👧", ["😀", "⚽", "👨"] },
        { "שלום Zoë مرحبا 山田 😀", ["😀", "山", "田", "ا", "م", "Z", "ë", "ם", "ש"] },
        { "Zoë 123 שלום 45", ["Z", "1", "3", "4", "5", "ם", "ש"] },
        { "עמי (7)", [")", "7", "(", "י", "ע"] },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameIsSetWholeInItsScriptsAndReadInItsVisualOrder(string name, string[] leftToRight)
    {
        var line = Shape(name);
        // A character left out of the runs shows as a shortfall against the length of the name.
        Assert.Equal(name.Length, line.Runs.Sum(run => run.End - run.Start));
        // Glyph 0 is what a font gives for a character it does not have.
        Assert.DoesNotContain(line.Runs, run => run.Glyphs.Contains((ushort)0));

        // IndexOf takes the first place of a character in the name. The centres must already be in
        // ascending order: in "שלום" the last letter, at index 3, has to have the smallest x.
        var seen = leftToRight.Select(character => GlyphCentre(line, name.IndexOf(character, StringComparison.Ordinal))).ToList();
        Assert.Equal(seen.Order(), seen);
    }

    [Fact]
    public void ANameFromAnOlderSaveKeepsWhatCanBeDrawnAndLeavesOutTheRest()
    {
        var line = Shape("Zo\uE000ë\u0378!");
        // The private-use character at 2 and the unassigned one at 4 leave no cluster, while the
        // rest keep their indices in the full string: Z 0, o 1, ë 3 and ! 5.
        Assert.Equal([0, 1, 3, 5], line.Runs.SelectMany(run => run.Clusters).Order());
        Assert.DoesNotContain(line.Runs, run => run.Glyphs.Contains((ushort)0));
    }

    [Theory]
    [InlineData("مرحبا", 2)]
    [InlineData("مرحبا", 3)]
    [InlineData("سلام", 1)]
    public void ArabicLettersJoinTheirNeighbours(string word, int index)
    {
        // Pairs each glyph with its cluster to find the one drawn for the letter at this index. A
        // letter joined to a neighbour has another glyph than the same letter shaped alone.
        var joined = Shape(word).Runs.SelectMany(run => run.Glyphs.Zip(run.Clusters)).First(glyph => glyph.Second == index).First;
        var alone = Shape(word[index].ToString()).Runs.Single().Glyphs.Single();
        Assert.NotEqual(alone, joined);
    }

    [Fact]
    public void EmojiAreDrawnInColour()
    {
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var block = new TextBlock(new TextBlock.Request("😀", TextStyle.Body, 40, new Vector2(64, 64), Anchor.Centre, false, 11));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        block.Draw(surface.Canvas, paint);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        // High red and green with low blue is yellow. White paint on black gives only greys, so
        // such a pixel must get its colour from the glyph.
        Assert.Contains(pixels.Pixels, pixel => pixel.Red > 150 && pixel.Green > 100 && pixel.Blue < 80);
    }

    [Theory]
    [InlineData("é", true)]
    [InlineData("ש", true)]
    [InlineData("ح", true)]
    [InlineData("क्ष", true)]
    [InlineData("ก", true)]
    [InlineData("山", true)]
    [InlineData("한", true)]
    [InlineData("👍🏽", true)]
    [InlineData("\u0378", false)]
    [InlineData("\uE000", false)]
    public void TheScreenKnowsWhichCharactersItsFontsDraw(string grapheme, bool drawn) =>
        Assert.Equal(drawn, Typefaces.CanDraw(grapheme));

    [Theory]
    [InlineData("ZOË", false, 30, false)]
    [InlineData("A LONG TEAM NAME", false, 19.9f, false)]
    [InlineData("A VERY MUCH LONGER TEAM NAME THAN ANY", false, 11, true)]
    [InlineData("THE FOURTH ROUND OF THE CUP IS PLAYED AT THE STADIUM", true, 13.2f, false)]
    [InlineData("THE FOURTH ROUND OF THE CUP IS PLAYED AT THE NATIONAL STADIUM OF THE HOST NATION IN THE SUMMER", true, 11, true)]
    public void ALabelShrinksToItsBoxButNoFurtherAndThenEndsInAnEllipsis(string text, bool wraps, float size, bool cut)
    {
        var box = new Vector2(200, 50);
        // The size asked for is 30 and the floor is 11. Sizes such as 19.9 and 13.2 lie between
        // them, where shrinking was enough; text that still does not fit at 11 is cut.
        using var block = new TextBlock(new TextBlock.Request(text, TextStyle.Body, 30, box, Anchor.Centre, wraps, 11));
        Assert.Equal(size, block.FontSize, 0.1f);
        Assert.Equal(cut, block.IsCut);
        // Line widths are measured per unit of font size, so they are multiplied by it before
        // being compared with the box.
        Assert.All(block.Lines, line => Assert.InRange(line.Width * block.FontSize, 0, box.X));
        Assert.Equal(cut, block.Lines.Last().Text.EndsWith('…'));
        Assert.InRange(block.Lines.Count(), 1, 3);
    }

    [Fact]
    public void ACaretAndASelectionStandWhereTheirCharactersAreSeenInEitherDirection()
    {
        // The line reads left to right, with "ab " at 0 to 2, then the Hebrew letters at 3 to 6,
        // which are seen in the order 6, 5, 4, 3.
        var line = Shape("ab שלום");
        Assert.Equal(0, line.CaretAt(0));
        Assert.True(line.CaretAt(1) > line.CaretAt(0));
        Assert.True(line.CaretAt(3) > line.CaretAt(4), "Hebrew is typed from right to left");
        Assert.Equal(line.Width, line.CaretAt(3), 0.01f);

        var (b, hebrew) = (line.Spans(1, 2).Single(), line.Spans(3, 7).Single());
        Assert.Equal((b.Left, hebrew.Right), line.Spans(1, 7).Single());
        // The first Hebrew letter stands at the far right, so the unselected letters between it
        // and the space split the selection in two.
        Assert.Equal(2, line.Spans(1, 4).Count());
        Assert.Equal(line.Width, hebrew.Right, 0.01f);
    }

    private static ShapedLine Shape(string text) => ShapedLine.Shape(text, Bidi.ParagraphLevel(text), Fonts.Typeface(TextStyle.Body));

    /// <summary>
    /// Gives the x midway between the start of the character's glyph and the start of the next one,
    /// or the end of the run after the last glyph. A character inside a cluster is found through
    /// the greatest cluster start that is not above its index.
    /// </summary>
    private static float GlyphCentre(ShapedLine line, int index)
    {
        foreach (var run in line.Runs)
        {
            // The -1 stands for a run that does not hold the character; it is below the run's
            // start, so the search goes on to the next run.
            var cluster = run.Clusters.Where(cluster => cluster <= index && index < run.End).DefaultIfEmpty(-1).Max();
            var glyph = Array.IndexOf(run.Clusters, cluster);
            if (cluster >= run.Start && glyph >= 0)
                return run.Left + run.Positions[glyph].X + ((glyph + 1 < run.Glyphs.Length ? run.Positions[glyph + 1].X : run.Width) - run.Positions[glyph].X) / 2;
        }
        throw new InvalidOperationException($"No glyph draws the character at {index} of \"{line.Text}\".");
    }
}
