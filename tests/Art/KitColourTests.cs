/*
 * Checks that colours derived from the kits stay legible and distinct. The theory data is built
 * from the indices of Costume.All, so a kit added there is tested without a change here.
 * Contrast.Ratio is itself pinned to known values, since the lettering test relies on it.
 */
using Homeground.Content.Art.Kit;
using Homeground.Content.Art.People;
using Homeground.Content.Scenes.Football.Hud;

namespace Homeground.Tests.Art;

public sealed class KitColourTests
{
    public static TheoryData<int> Kits => [.. Enumerable.Range(0, Costume.All.Count)];

    /// <summary>
    /// Pairs each kit with each, itself included, so two sides in the same shirt are covered: 3
    /// kits would give 9 pairs.
    /// </summary>
    public static TheoryData<int, int> PairsOfKits
    {
        get
        {
            var pairs = new TheoryData<int, int>();
            foreach (var home in Enumerable.Range(0, Costume.All.Count))
            {
                foreach (var away in Enumerable.Range(0, Costume.All.Count))
                    pairs.Add(home, away);
            }
            return pairs;
        }
    }

    /// <summary>
    /// White on black gives (1 + 0.05) / (0 + 0.05) = 21, and a colour on itself gives 1, the
    /// lowest ratio.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFF, 0x000000, 21)]
    [InlineData(0x777777, 0xFFFFFF, 4.48)]
    [InlineData(0x1D6FE0, 0x1D6FE0, 1)]
    public void ContrastFollowsTheAccessibilityFormula(uint a, uint b, double ratio) =>
        Assert.Equal(ratio, Contrast.Ratio(Color.Rgb(a), Color.Rgb(b)), 0.01);

    /// <summary>The goal banner is the shirt a little darkened, and the slab keeps part of its tint's light under the name.</summary>
    [Theory]
    [MemberData(nameof(Kits))]
    public void TextOnAPlateInAnyKitIsReadable(int kit)
    {
        var shirt = Costume.All[kit].Shirt;
        foreach (var (colour, shade) in new[] { (shirt.Darker(0.12f), 1f), (shirt, TeamArt.SlabMiddleShade), (shirt, 1f) })
        {
            var (plate, text) = Contrast.Lettering(colour, shade);
            // The plate is darkened by what the shade takes away before it is measured; a shade of
            // 1 leaves it as it is.
            Assert.True(Contrast.Ratio(plate.Darker(1 - shade), text) >= Contrast.Readable, $"{Costume.All[kit].Name} at {shade}");
        }
    }

    [Fact]
    public void APlateKeepsItsKitColourWhereTheTextAllows()
    {
        Assert.Equal((Theme.Navy, Color.White), Contrast.Lettering(Theme.Navy));
        Assert.Equal((Color.White, Theme.Navy), Contrast.Lettering(Color.White));
        // This rests on the order of Costume.All: moving the kit at index 3 changes what is
        // tested.
        Assert.Equal(Theme.Navy, Contrast.Lettering(Costume.All[3].Shirt).Text);
    }

    [Theory]
    [MemberData(nameof(PairsOfKits))]
    public void MinimapDotsStandApartFromTheBallTheMapAndEachOther(int home, int away)
    {
        var (ours, theirs) = Minimap.Markers(Costume.All[home], Costume.All[away]);
        foreach (var (a, b) in new[] { (ours, theirs), (ours, Minimap.Ball), (theirs, Minimap.Ball), (ours, Theme.Navy), (theirs, Theme.Navy) })
            Assert.True(Contrast.Difference(a, b) >= Minimap.Apart, $"{a} and {b}");
    }
}
