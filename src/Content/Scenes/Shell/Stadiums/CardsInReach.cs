namespace Homeground.Content.Scenes.Shell.Stadiums;

/// <summary>
/// Has the painter paint the cards two stadiums away from the middle one, which the next turn slides into view, as the page
/// opens and whenever the carousel comes to rest: painted as it came, a card held up a picture of the slide by 20 to 70 ms,
/// where at rest nothing on the page moves. They are kept while the menu lasts, as the cards that the carousel opens on are.
/// </summary>
internal sealed class CardsInReach(PageCarousel carousel, Vector2 cardSize) : Component
{
    /// <summary>How many pages from the middle a card lies that is out of view now and in view after one turn.</summary>
    private const int Reach = 2;

    /// <summary>Long enough for the carousel and its cards to have come to rest after a turn.</summary>
    private const int RestingTicks = 20;

    /// <summary>A drift of the carousel smaller than this, in units a tick, is rest.</summary>
    private const float StillUnits = 0.5f;

    private readonly HashSet<Sprite> handedOver = [];
    private float lastOffset = float.NaN;
    private int ticksAtRest;

    /// <summary>Whether the page has just opened, when its own pictures are being painted in any case.</summary>
    private bool isOpening;

    protected override void OnEnable() => isOpening = true;

    protected override void OnFrame()
    {
        var isStill = MathF.Abs(carousel.Offset - lastOffset) < StillUnits;
        (lastOffset, ticksAtRest) = (carousel.Offset, isStill ? ticksAtRest + 1 : 0);
        if (isOpening || ticksAtRest == RestingTicks)
            HandOver();
        isOpening = false;
    }

    private void HandOver()
    {
        var cards = new List<Image>();
        foreach (var page in (int[])[carousel.Page - Reach, carousel.Page + Reach])
        {
            if (page >= 0 && page < StadiumPictures.All.Count && handedOver.Add(StadiumPictures.All[page]))
                cards.Add(Ui.Picture(StadiumPictures.All[page]).Sized(cardSize.X, cardSize.Y));
        }

        if (cards.Count > 0)
            Run.State<PicturesAhead>().Paint(Node.Attach(Ui.Group("Cards in reach").Inactive().With(cards)));
    }
}
