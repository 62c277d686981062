using Homeground.Game.Services.Platform;
using Homeground.Game.Shell;

namespace Homeground.Desktop.Online;

/// <summary>The geolocation service over HTTP. Its failures are worded here, so that no address or key gets into the log.</summary>
public sealed class CountryClient : ICountryService, IDisposable
{
    private const int MostReplyBytes = 16 * 1024;

    private readonly Uri endpoint;
    private readonly HttpClient http;

    public CountryClient(Uri service, string key, TimeSpan timeout)
    {
        endpoint = new Uri(service, $"/json/?key={Uri.EscapeDataString(key)}");
        http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = MostReplyBytes,
        };
    }

    /// <summary>The client for the service that the settings name; null if they name none.</summary>
    /// <exception cref="StartUpException">What they name is no web address.</exception>
    public static CountryClient? For(DeploymentSettings settings)
    {
        if (settings.CountryService.Length == 0)
            return null;
        if (!Uri.TryCreate(settings.CountryService, UriKind.Absolute, out var service) || service.Scheme is not ("http" or "https"))
            throw new StartUpException($"\"countryService\" in {DeploymentSettings.FileName} is not a web address.");
        return new CountryClient(service, settings.CountryServiceKey, TimeSpan.FromSeconds(10));
    }

    public Task<string> PostAsync(IReadOnlyDictionary<string, string> form, CancellationToken cancellation) => Task.Run(async () =>
    {
        try
        {
            using var content = new FormUrlEncodedContent(form);
            using var reply = await http.PostAsync(endpoint, content, cancellation);
            return System.Text.Encoding.UTF8.GetString(await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancellation));
        }
        catch (HttpRequestException error)
        {
            throw new HttpRequestException(error.StatusCode is { } status ? $"Status {(int)status}." : $"{error.HttpRequestError}.");
        }
    }, cancellation);

    public void Dispose() => http.Dispose();
}
