namespace Homeground.Game.Services.Platform;

/// <summary>A web service that tells where a request comes from.</summary>
public interface ICountryService
{
    /// <summary>Posts a form and answers with the reply's text, without ever blocking the caller.</summary>
    Task<string> PostAsync(IReadOnlyDictionary<string, string> form, CancellationToken cancellation);
}
