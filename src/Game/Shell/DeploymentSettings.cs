using System.Text.Json;
using System.Text.Json.Serialization;
using Homeground.Game.Services;

namespace Homeground.Game.Shell;

/// <summary>What whoever ships the game may set in settings.json. Everything is optional.</summary>
public sealed record DeploymentSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static DeploymentSettings Current => Run.Current.State<DeploymentSettings>();

    /// <summary>Whether the game starts with the ad service.</summary>
    public bool Ads { get; init; } = true;

    public AdUnits AdUnits { get; init; } = new();

    /// <summary>Whether the ad networks are asked for their test ads.</summary>
    public bool TestAds { get; init; }

    /// <summary>The values that the remote configuration answers with.</summary>
    public IReadOnlyDictionary<string, JsonElement> Remote { get; init; } = new Dictionary<string, JsonElement>();

    public NetworkSetting Network { get; init; }

    /// <summary>The address of the geolocation service. Without one, the country is not looked up.</summary>
    public string CountryService { get; init; } = "";

    public string CountryServiceKey { get; init; } = "";

    /// <summary>The game's page in a store.</summary>
    public string StorePage { get; init; } = "";

    public string PublisherPage { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    /// <exception cref="JsonException">The text is not an object of these settings.</exception>
    public static DeploymentSettings Parse(string json) =>
        JsonSerializer.Deserialize<DeploymentSettings>(json, Format) ?? throw new JsonException("It must hold an object.");
}
