namespace Homeground.Content.Scenes.MiniGolf;

/// <summary>
/// Sets the grid of courses and the card beside it out across the page's own width: as many columns of courses as fit
/// beside the card, up to six, the two centred together, and the grid scrolling where its rows run past the card's foot.
/// </summary>
/// <remarks>Keeping everything at its own size, rather than shrinking the page, leaves its small print readable at 4:3.</remarks>
internal sealed class CoursePageLayout : Component
{
    /// <summary>The size of a course's button.</summary>
    public static readonly Vector2 CourseSize = new(135, 140);

    /// <summary>Between two courses' buttons.</summary>
    public const float Gap = 10;

    /// <summary>With every course on a line of six, the grid is no taller than the card.</summary>
    public const int MostColumns = 6;

    /// <summary>Between the grid and the card.</summary>
    private const float SideGap = 16;

    /// <summary>The least room left at either edge of the screen.</summary>
    private const float Margin = 6;

    /// <summary>Room for the scroll bar beside either side of the grid, so that it runs along the edge of no course.</summary>
    private const float ScrollBarRoom = 4;

    public required ScrollView Courses { get; init; }
    public required Stack Grid { get; init; }
    public required Node Side { get; init; }

    /// <summary>The button of the course chosen, which is scrolled into view whenever the page is shown.</summary>
    public required Func<Node?> Chosen { get; init; }

    /// <summary>How many columns of courses fit beside a card of the given width, across the given width.</summary>
    public static int ColumnsFor(float width, float sideWidth) =>
        Math.Clamp((int)((width - 2 * (Margin + ScrollBarRoom) - SideGap - sideWidth + Gap) / (CourseSize.X + Gap)), 1, MostColumns);

    protected override void OnEnable()
    {
        Fit();
        if (Chosen() is { } chosen)
            Courses.CentreOn(chosen);
    }

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var side = Side.EnsureBox().Size;
        Grid.Columns = ColumnsFor(Node.EnsureBox().Size.X, side.X);
        var gridWidth = Grid.Columns * (CourseSize.X + Gap) - Gap + 2 * ScrollBarRoom;
        var across = gridWidth + SideGap + side.X;
        var y = Side.LocalPosition.Y;
        Courses.Sized(gridWidth, side.Y).At(Anchor.Centre, (gridWidth - across) / 2, y);
        Side.At(Anchor.Centre, (across - side.X) / 2, y);
    }
}
