/*
 * Builds a table from country name to flag, then asks the country service where the player is and
 * shows the matching flag. Locate fills the table before it starts DetectCountry, because Show
 * looks the reply up there. Without a service the table is still filled, but the image and
 * countryName stay as they were. A failed lookup is only logged.
 */
using System.Text.Json;
using Homeground.Game.Services.Platform;

namespace Homeground.Game.Services;

/// <summary>Looks up the player's country, if there is a service to ask, and shows its flag.</summary>
public sealed class Locating : Component
{
    private static readonly Dictionary<string, string> Form = new() { ["myField"] = "myData" };

    /// <summary>
    /// Set only while a request is under way, so that destroying the component cancels it.
    /// </summary>
    private Action? cancelRequest;

    public required IReadOnlyList<Sprite> Allflages { get; init; }

    /// <summary>The country of each flag, as the service spells it.</summary>
    public required IReadOnlyList<string> Allcountriesname { get; init; }

    public required Image countryImage { get; init; }

    public Dictionary<string, Sprite> AllCountryData { get; } = [];

    /// <summary>The player's country; empty until it is found.</summary>
    public string countryName { get; private set; } = "";

    protected override void OnCreate() => Start(Locate());

    protected override void OnDestroy() => cancelRequest?.Invoke();

    private IEnumerable<Wait> Locate()
    {
        yield return Wait.Frames(4);
        // The two lists are matched by position, and Zip stops at the end of the shorter. A name
        // that occurs twice makes Add throw, so the names must be distinct.
        foreach (var (name, flag) in Allcountriesname.Zip(Allflages))
            AllCountryData.Add(name, flag);
        if (Run.Find<ICountryService>() is { } service)
            yield return Wait.For(DetectCountry(service));
    }

    private IEnumerable<Wait> DetectCountry(ICountryService service)
    {
        yield return Wait.Seconds(1);
        using var cancellation = new CancellationTokenSource();
        cancelRequest = cancellation.Cancel;
        var reply = service.PostAsync(Form, cancellation.Token);
        yield return Wait.Until(() => reply.IsCompleted);
        // The source is disposed when this routine ends, and cancelling it after that would throw,
        // so OnDestroy must no longer find the delegate.
        cancelRequest = null;

        if (reply.IsCompletedSuccessfully)
            Show(reply.Result);
        else
            LogFailure(reply.Exception?.InnerException?.Message ?? "There was no answer.");
    }

    private void Show(string reply)
    {
        try
        {
            // The name must match an entry of the table exactly: {"country":"Norway"} sets the
            // flag and the name only if Norway is listed. A reply without a country, or with an
            // unlisted one, changes nothing and logs nothing.
            if (JsonSerializer.Deserialize<Country>(reply)?.country is { } name && AllCountryData.TryGetValue(name, out var flag))
                (countryImage.Sprite, countryName) = (flag, name);
        }
        catch (JsonException)
        {
            LogFailure("The reply is not a country record.");
        }
    }

    private void LogFailure(string reason) => Log.LogDebug("The country lookup failed: {Reason}", reason);

    /// <summary>The part of the service's reply that the game uses.</summary>
    private sealed record Country(string? country);
}
