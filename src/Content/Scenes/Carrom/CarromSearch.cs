/*
 * Supplies the search screen shown before a carrom match. Each spawn of Template builds both sides
 * anew, and each side offers a set of discs for every character the search might pick. Discs reads
 * the stored striker skin when it runs, so a new choice shows at the next build.
 */
using Homeground.Content.Art.Carrom;
using Homeground.Content.Scenes.Competitions.Matchmaking;
using Homeground.Game.Competitions.Matchmaking;

namespace Homeground.Content.Scenes.Carrom;

/// <summary>The opponent search before a carrom match: each side shows its nine discs round the striker.</summary>
internal static class CarromSearch
{
    private const int DiscsASide = 9;
    private const float RingRadius = 136;

    public static Template<_Matching> Template { get; } =
        new("Carrom search", () => SearchScreen.Build(Side(isWhite: true), Side(isWhite: false), Currencies.Coin));

    private static SearchSide Side(bool isWhite)
    {
        var stand = Ui.Group("Stand");

        // The search picks by character, and here every character looks alike.
        return new SearchSide(isWhite, stand, (stand, [.. Cast.All.Select(_ => new Template("Discs", () => Discs(isWhite)))]));
    }

    private static Node Discs(bool isWhite) => Ui.Group("Discs").Sized(0).At(Anchor.Centre, 0, -8)
        .With(Ui.Picture(Run.Current.Prefs.GetItem(PrefKeys.ActiveSkinIndex, CarromPieces.Strikers)).Sized(200).PoppingIn())
        .With(Enumerable.Range(0, DiscsASide).Select(i =>
        {
            // Discs are 40 degrees apart, clockwise from the top, as sine gives x and cosine y:
            // disc 0 is at (0, 136), disc 1 near (87, 104). They pop in one after another, from
            // 0.1 to 0.5.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / DiscsASide);
            return Ui.Picture(isWhite ? CarromPieces.White : CarromPieces.Black).Sized(96)
                .At(Anchor.Centre, RingRadius * sin, RingRadius * cos).PoppingIn(0.1f + 0.05f * i).Bobbing(0, 4, 1.8f + 0.1f * i);
        }));
}
