namespace Homeground.Stage.Widgets;

/// <summary>A scroll view that comes to rest with one child of its content, a page, in the middle.</summary>
public sealed class PageCarousel : ScrollView
{
    private const float FlickSpeed = 300;
    private const float ShareClosedPerTick = 0.18f;

    /// <summary>Raised with the page that the carousel sets off for.</summary>
    public event Action<int>? PageChosen;

    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    /// <summary>The button that turns a page back, which answers only while there is a page before.</summary>
    public Control? PreviousButton { get; set; }

    /// <summary>The button that turns a page on, which answers only while there is a page after.</summary>
    public Control? NextButton { get; set; }

    /// <summary>Slides to a page, or cuts to it.</summary>
    public void GoTo(int page, bool atOnce = false)
    {
        Page = Math.Clamp(page, 0, PageCount - 1);
        if (atOnce)
            CentreOn(Content.Children[Page]);
        PreviousButton?.Interactable = Page > 0;
        NextButton?.Interactable = Page < PageCount - 1;
        PageChosen?.Invoke(Page);
    }

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    protected internal override void OnWheel(float notches) => Turn(-MathF.Sign(notches));

    protected internal override void OnRelease(bool isOver)
    {
        base.OnRelease(isOver);
        var nearest = Enumerable.Range(0, PageCount).MinBy(page => MathF.Abs(OffsetCentring(Content.Children[page]) - Offset));
        Turn(nearest == Page && MathF.Abs(Velocity) > FlickSpeed ? MathF.Sign(Velocity) : nearest - Page);
    }

    protected override void Coast()
    {
        if (PageCount > 0)
            Offset = float.Lerp(Offset, OffsetCentring(Content.Children[Page]), ShareClosedPerTick);
    }

    private void Turn(int pages)
    {
        if (Math.Clamp(Page + pages, 0, PageCount - 1) != Page)
            GoTo(Page + pages);
    }
}
