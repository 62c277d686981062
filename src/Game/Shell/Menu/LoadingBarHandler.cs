namespace Homeground.Game.Shell.Menu;

/// <summary>Fills a loading overlay's bar, from the moment the overlay is shown.</summary>
public sealed class LoadingBarHandler : Widget
{
    public required Image FillImage { get; init; }

    public required Label FillStateText { get; init; }

    /// <summary>The seconds that the bar takes to fill.</summary>
    public required float fillSpeed { get; init; }

    protected override void OnEnable() => Start(FillOnceShown());

    private IEnumerable<Wait> FillOnceShown()
    {
        yield return Wait.Until(() => IsShown);
        Tween.Over(this, fillSpeed, fill =>
        {
            FillImage.Fill = fill;
            FillStateText.Text = $"{(int)(fill * 100)} %";
        }).InRealTime();
    }
}
