/*
 * Runs the rating panel, from its opening to the store. Starsclick records the choice, repaints
 * the stars and shows the submit button; RateNow then acts on the count that the last click left
 * in StarsCount. Closing the panel leaves that count as it is.
 */
namespace Homeground.Game.Services;

/// <summary>The rating prompt. Any answer ends it for good; four or five stars also lead to the store.</summary>
public sealed class Rate : Component, IReopenable
{
    private const int LeastStarsForAReview = 4;

    public required Node RatePanel { get; init; }

    public required IReadOnlyList<Image> stars { get; init; }

    public required Sprite starimg { get; init; }

    public required Sprite Starimggray { get; init; }

    public required AppRating appRating { get; init; }

    public required Node SubmitBtn { get; init; }

    public int StarsCount { get; private set; }

    public void Ratebtn() => RatePanel.Active = true;

    /// <param name="n">The star, counted from 0.</param>
    public void Starsclick(int n)
    {
        // Clicks count from 0 and StarsCount from 1: the fourth star passes 3, stores 4 and so
        // meets the threshold.
        StarsCount = n + 1;
        SubmitBtn.Active = true;
        for (var i = 0; i < stars.Count; i++)
            stars[i].Sprite = i <= n ? starimg : Starimggray;
    }

    public void RateNow()
    {
        if (StarsCount >= LeastStarsForAReview)
        {
            appRating.RateAndReview();
            Ads.Instance?.fullscreenAdshowing = true;
        }

        Prefs.SetFlag(PrefKeys.ReviewDone, true);
        RatePanel.Active = false;
    }

    public void RateNO() => RatePanel.Active = false;

    void IReopenable.OnReopened() => Ratebtn();
}
