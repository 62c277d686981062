using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

/// <summary>Starts the store's review within the game, and falls back on the store page.</summary>
public sealed class AppRating : Component
{
    private object? reviewInfo;
    private Routine? request;

    public required IReviewService Reviews { get; init; }

    public void RateAndReview() => Start(LaunchReview());

    /// <summary>Opens the game's page in the store, if it has one.</summary>
    public void DirectlyOpen()
    {
        if (Uri.TryCreate(DeploymentSettings.Current.StorePage, UriKind.Absolute, out var page))
            Run.Device.Open(page);
    }

    protected override void OnCreate() => request = Start(InitReview(force: false));

    private IEnumerable<Wait> InitReview(bool force)
    {
        var asking = Reviews.RequestInfoAsync();
        yield return Wait.Until(() => asking.IsCompleted);
        reviewInfo = asking.IsCompletedSuccessfully ? asking.Result : null;
        if (reviewInfo is null && force)
            DirectlyOpen();
    }

    private IEnumerable<Wait> LaunchReview()
    {
        if (reviewInfo is null)
        {
            request?.Stop();
            yield return Wait.For(InitReview(force: true));
        }

        // The store page has been opened instead.
        if (reviewInfo is null)
            yield break;

        var review = Reviews.LaunchAsync(reviewInfo);
        yield return Wait.Until(() => review.IsCompleted);
        reviewInfo = null;
        if (review.IsCompletedSuccessfully && review.Result)
            Prefs.SetFlag(PrefKeys.ReviewDone, true);
        else
            DirectlyOpen();
    }
}
