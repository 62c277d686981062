using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services.StandIns;

/// <summary>A desktop has no store that takes reviews in the game.</summary>
public sealed class NoReviews : IReviewService
{
    public Task<object?> RequestInfoAsync() => Task.FromResult<object?>(null);

    public Task<bool> LaunchAsync(object info) => Task.FromResult(false);
}
