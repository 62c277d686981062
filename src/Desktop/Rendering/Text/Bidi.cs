namespace Homeground.Desktop.Rendering.Text;

/// <summary>
/// Line order by the Unicode bidirectional algorithm, for text without explicit embeddings: the paragraph takes the
/// direction of its first strong letter, weak and neutral characters take their neighbours', and runs are reversed by level.
/// </summary>
internal static class Bidi
{
    /// <summary>1 when the first strong letter of the text is written right to left, else 0.</summary>
    public static int ParagraphLevel(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var type = BidiClasses.Of(rune.Value);
            if (type == BidiClass.LeftToRight)
                return 0;
            if (type is BidiClass.RightToLeft or BidiClass.ArabicLetter)
                return 1;
        }
        return 0;
    }

    /// <summary>The embedding level of each UTF-16 unit of one line, whose paragraph has the given level.</summary>
    public static byte[] Levels(string line, int paragraphLevel)
    {
        var types = Types(line);
        var outside = paragraphLevel == 0 ? BidiClass.LeftToRight : BidiClass.RightToLeft;
        ResolveWeak(types, outside);
        ResolveNeutral(types, outside);

        var levels = new byte[line.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = (byte)((paragraphLevel, types[i]) switch
            {
                (0, BidiClass.RightToLeft) => 1,
                (0, BidiClass.EuropeanNumber or BidiClass.ArabicNumber) => 2,
                (1, BidiClass.LeftToRight or BidiClass.EuropeanNumber or BidiClass.ArabicNumber) => 2,
                _ => paragraphLevel,
            });
        }
        ResetTrailingSpace(line, levels, paragraphLevel);
        return levels;
    }

    /// <summary>The order in which runs of the given levels are shown from left to right.</summary>
    public static int[] VisualOrder(IReadOnlyList<int> runLevels)
    {
        var order = Enumerable.Range(0, runLevels.Count).ToArray();
        if (runLevels.Count == 0)
            return order;
        var lowestOdd = runLevels.Min() | 1;
        for (var level = runLevels.Max(); level >= lowestOdd; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                if (runLevels[order[start]] < level)
                    continue;
                var end = start;
                while (end + 1 < order.Length && runLevels[order[end + 1]] >= level)
                    end++;
                Array.Reverse(order, start, end - start + 1);
                start = end;
            }
        }
        return order;
    }

    /// <summary>Types by code point, each spread over its UTF-16 units; marks and invisible characters take the type before them.</summary>
    private static BidiClass[] Types(string line)
    {
        var types = new BidiClass[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            var isPair = char.IsHighSurrogate(line[i]) && i + 1 < line.Length && char.IsLowSurrogate(line[i + 1]);
            types[i] = BidiClasses.Of(isPair ? char.ConvertToUtf32(line[i], line[i + 1]) : line[i]);
            if (isPair)
                types[++i] = types[i - 1];
        }
        return types;
    }

    private static bool IsStrong(BidiClass type) => type is BidiClass.LeftToRight or BidiClass.RightToLeft or BidiClass.ArabicLetter;

    private static bool IsNeutral(BidiClass type) =>
        type is BidiClass.ParagraphSeparator or BidiClass.SegmentSeparator or BidiClass.WhiteSpace or BidiClass.OtherNeutral;

    /// <summary>The weak types' rules W1 to W7.</summary>
    private static void ResolveWeak(BidiClass[] types, BidiClass outside)
    {
        var strong = outside;
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.NonSpacingMark or BidiClass.BoundaryNeutral)
                types[i] = i == 0 ? outside : types[i - 1];
            if (IsStrong(types[i]))
                strong = types[i];
            else if (types[i] == BidiClass.EuropeanNumber && strong == BidiClass.ArabicLetter)
                types[i] = BidiClass.ArabicNumber;
        }
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == BidiClass.ArabicLetter)
                types[i] = BidiClass.RightToLeft;
        }

        for (var i = 1; i + 1 < types.Length; i++)
        {
            var (before, after) = (types[i - 1], types[i + 1]);
            if (before == after && (before, types[i]) is (BidiClass.EuropeanNumber, BidiClass.EuropeanSeparator or BidiClass.CommonSeparator)
                or (BidiClass.ArabicNumber, BidiClass.CommonSeparator))
                types[i] = before;
        }

        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != BidiClass.EuropeanTerminator)
                continue;
            var end = i;
            while (end < types.Length && types[end] == BidiClass.EuropeanTerminator)
                end++;
            var touchesNumber = (i > 0 && types[i - 1] == BidiClass.EuropeanNumber)
                || (end < types.Length && types[end] == BidiClass.EuropeanNumber);
            Array.Fill(types, touchesNumber ? BidiClass.EuropeanNumber : BidiClass.OtherNeutral, i, end - i);
            i = end - 1;
        }

        strong = outside;
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.EuropeanSeparator or BidiClass.CommonSeparator)
                types[i] = BidiClass.OtherNeutral;
            else if (IsStrong(types[i]))
                strong = types[i];
            else if (types[i] == BidiClass.EuropeanNumber && strong == BidiClass.LeftToRight)
                types[i] = BidiClass.LeftToRight;
        }
    }

    /// <summary>Rules N1 and N2: neutrals between two letters of one direction take it; others take the paragraph's.</summary>
    private static void ResolveNeutral(BidiClass[] types, BidiClass outside)
    {
        for (var i = 0; i < types.Length; i++)
        {
            if (!IsNeutral(types[i]))
                continue;
            var end = i;
            while (end < types.Length && IsNeutral(types[end]))
                end++;
            var before = i == 0 ? outside : Direction(types[i - 1]);
            var after = end == types.Length ? outside : Direction(types[end]);
            Array.Fill(types, before == after ? before : outside, i, end - i);
            i = end - 1;
        }
    }

    /// <summary>Numbers count as right to left among neutrals.</summary>
    private static BidiClass Direction(BidiClass type) => type == BidiClass.LeftToRight ? type : BidiClass.RightToLeft;

    /// <summary>Rule L1: white space at the end of the line, and before a tab, goes back to the paragraph's level.</summary>
    private static void ResetTrailingSpace(string line, byte[] levels, int paragraphLevel)
    {
        var isTrailing = true;
        for (var i = line.Length - 1; i >= 0; i--)
        {
            var type = BidiClasses.Of(line[i]);
            if (type is BidiClass.SegmentSeparator or BidiClass.ParagraphSeparator)
                (isTrailing, levels[i]) = (true, (byte)paragraphLevel);
            else if (isTrailing && type is BidiClass.WhiteSpace or BidiClass.BoundaryNeutral)
                levels[i] = (byte)paragraphLevel;
            else
                isTrailing = false;
        }
    }
}
