namespace Homeground.Game.Services.Platform;

/// <summary>A store's way of taking a review without leaving the game.</summary>
public interface IReviewService
{
    /// <summary>Asks for a ticket that serves one launch; null if none is to be had.</summary>
    Task<object?> RequestInfoAsync();

    /// <summary>Takes the review, and answers whether that worked.</summary>
    Task<bool> LaunchAsync(object info);
}
