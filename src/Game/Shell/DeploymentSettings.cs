using System.Text.Json;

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
    };

    public static DeploymentSettings Current => Run.Current.State<DeploymentSettings>();

    /// <summary>Whether the game starts with the ad service.</summary>
    public bool Ads { get; init; } = true;

    /// <summary>The game's page in a store.</summary>
    public string StorePage { get; init; } = "";

    public string PublisherPage { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    /// <exception cref="JsonException">The text is not an object of these settings.</exception>
    public static DeploymentSettings Parse(string json) =>
        JsonSerializer.Deserialize<DeploymentSettings>(json, Format) ?? throw new JsonException("It must hold an object.");
}
