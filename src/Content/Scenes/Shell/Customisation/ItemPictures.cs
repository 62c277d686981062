using Homeground.Game.Shell.Customisation;

namespace Homeground.Content.Scenes.Shell.Customisation;

/// <summary>The pictures and names of the look items. Hair and beards are shown on the character who would wear them.</summary>
public static class ItemPictures
{
    private const string Shirt = "M36 12Q50 22 64 12L82 19L96 42L81 50L74 40V90H26V40L19 50L4 42L18 19Z";
    private const string Boot = "M12 32Q24 42 38 30L46 28Q56 46 80 52Q96 56 95 68H10Q6 50 12 32Z";

    private static readonly Sprite[] Shirts = [.. Wardrobe.Costumes.Select(kit => Paint(sketch => PaintShirt(sketch, kit)))];
    private static readonly Sprite[] Shoes = [.. Wardrobe.Boots.Select(boots => Paint(sketch => PaintBoot(sketch, boots)))];

    public static Sprite Of(AssetType kind, int item, int character) => kind switch
    {
        AssetType.custume => Shirts[item],
        AssetType.hair => Portraits.Of(Cast.All[character].Look with { Hair = Wardrobe.Hair[item] }),
        AssetType.beared => Portraits.Of(Cast.All[character].Look with { Beard = Wardrobe.Beards[item] }, 1),
        _ => Shoes[item],
    };

    public static string NameOf(AssetType kind, int item) => kind switch
    {
        AssetType.custume => Wardrobe.Costumes[item].Name,
        AssetType.hair => $"{Wardrobe.Hair[item]}",
        AssetType.beared => Wardrobe.Beards[item] == BeardStyle.None ? "Clean" : $"{Wardrobe.Beards[item]}",
        _ => Wardrobe.Boots[item].Name,
    };

    private static PaintedSprite Paint(Action<Sketch> paint) => PaintedSprite.Fitted("Item", 100, 100, paint);

    private static void PaintShirt(Sketch sketch, Costume kit)
    {
        sketch.Path(Shirt, kit.Shirt);
        sketch.Clipped(Shirt, shirt =>
        {
            shirt.Within(26, 12, 48, 78, front => Costume.PaintPattern(front, kit.Pattern, kit.Trim));
            shirt.Path("M36 12Q50 22 64 12M96 42L81 50M4 42L19 50", Ink.Stroke(kit.Trim, 8));
            shirt.Fill(Ink.Linear(20, 0, 90, 100, Color.White.WithAlpha(0.14f), Color.Black.WithAlpha(0.18f)));
        });
        sketch.Path(Shirt, Ink.Stroke(Color.White.WithAlpha(0.3f), 1));
    }

    private static void PaintBoot(Sketch sketch, Boots boots)
    {
        sketch.Path("M17 72V78M29 72V78M62 72V78M74 72V78M86 72V78", Ink.Stroke(Theme.Mist, 5));
        sketch.Path(Boot, Ink.Vertical(28, 70, boots.Upper.Lighter(0.2f), boots.Upper.Darker(0.12f)));
        sketch.Path(Boot, Ink.Stroke(Color.White.WithAlpha(0.3f), 1));
        sketch.Path("M11 70H94", Ink.Stroke(boots.Sole, 6));
        sketch.Path("M50 38L44 43M56 44L50 49M63 48L58 53", Ink.Stroke(boots.Sole, 2.4f));
        sketch.Circle(24, 54, 5, boots.Sole);
    }
}
