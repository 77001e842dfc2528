using System.Collections.ObjectModel;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tessarine.Engine;
using Tessarine.Engine.Storage;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The settings that ship beside the program, overridden key by key by the file of that name in the data folder.
/// </summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private const string DeveloperKey = "developer";

    // Below a second every reply from afar is given up; above an hour a lost request holds the web client as good as forever.
    private const float ShortestTimeOut = 1;
    private const float LongestTimeOut = 3600;

    private static readonly string[] Editions = ["googlePlay", "googlePlayVip", "oneStore", "oneStoreVip"];
    private static readonly string[] Platforms = ["android", "ios", "editor"];

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    private static readonly Lazy<GameSettings> ShippedSettings = new(() => Read(ShippedPath, () => null));

    public static GameSettings Current => App.Find<GameSettings>();

    /// <summary>The settings of the build, without overrides. The content is enciphered with this key.</summary>
    public static GameSettings Shipped => ShippedSettings.Value;

    public required string Edition { get; init; }

    public required float Version { get; init; }

    /// <summary>The phone whose services the game asks for: "android", "ios", or "editor" for neither.</summary>
    public required string Platform { get; init; }

    /// <summary>Ends in "/". Where an address is empty, the program puts in that of its own built-in server.</summary>
    public string WebAddress { get; init; } = "";

    public string TestWebAddress { get; init; } = "";

    public string ChatAddress { get; init; } = "";

    public string TestChatAddress { get; init; } = "";

    /// <summary>"{0}" stands for the last number of the machine's address.</summary>
    public string LanChatAddress { get; init; } = "";

    public string NoticeAddress { get; init; } = "";

    public string SupportAddress { get; init; } = "";

    public string CommunityAddress { get; init; } = "";

    /// <summary>The web server's endpoint for the suggestion form.</summary>
    public string SuggestionPath { get; init; } = "";

    /// <summary>The hashtags that go with whatever the player shares.</summary>
    public string ShareTags { get; init; } = "";

    /// <summary>The link that goes with a plain share.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>The game's name in the phone's store.</summary>
    public string PackageId { get; init; } = "";

    /// <summary>The file name of this game's own promotion video, which it never shows.</summary>
    public string OwnVideo { get; init; } = "";

    /// <summary>The longest wait for a web reply, in real seconds.</summary>
    public required float TimeOut { get; init; }

    public required string SaveKey { get; init; }

    /// <summary>The advert networks' unit identifiers, by platform and name.</summary>
    public IReadOnlyDictionary<string, string> AdUnits { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    /// <summary>The developer switches by name.</summary>
    [JsonIgnore]
    public Json Developer { get; init; } = Json.Empty;

    [JsonIgnore]
    public bool IsAndroid => Platform == "android";

    [JsonIgnore]
    public bool IsIPhone => Platform == "ios";

    private static string ShippedPath => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <exception cref="InvalidDataException">A file is malformed; the message names it and is fit for the player.</exception>
    public static GameSettings Load(DataFolder folder) =>
        folder.Exists(FileName) ? Read(folder.PathOf(FileName), () => folder.ReadText(FileName)) : Shipped;

    /// <summary>Leaves out the key, so that the settings can be logged.</summary>
    public override string ToString() => $"{Edition} {Version} on {Platform}";

    private static GameSettings Read(string path, Func<string?> readOverrides)
    {
        try
        {
            var values = ParseObject(File.ReadAllText(ShippedPath));
            foreach (var (key, value) in ParseObject(readOverrides() ?? "{}").Members)
                values[key] = value;

            var developer = values[DeveloperKey];
            values.Remove(DeveloperKey);
            var settings = Bind(values) with { Developer = developer };
            return settings.Fault() is { } fault ? throw new JsonException(fault) : settings;
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new InvalidDataException($"The settings in {path} cannot be used: {error.Message}", error);
        }
    }

    private static Json ParseObject(string text) =>
        Json.Parse(text) is { IsObject: true } values ? values : throw new JsonException("it must hold one JSON object.");

    private static GameSettings Bind(Json values)
    {
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(values.ToString(), Options)!;
        }
        catch (JsonException error) when (error.Path is ['$', '.', .. var key])
        {
            throw new JsonException($"\"{key}\" is no setting, or has the wrong kind of value.", error);
        }
    }

    private string? Fault() =>
        !Editions.Contains(Edition) ? $"\"edition\" must be one of {string.Join(", ", Editions)}."
        : !Platforms.Contains(Platform) ? $"\"platform\" must be one of {string.Join(", ", Platforms)}."
        : TimeOut is not (>= ShortestTimeOut and <= LongestTimeOut)
            ? $"\"timeOut\" must be from {ShortestTimeOut} to {LongestTimeOut} seconds."
        : Encoding.UTF8.GetByteCount(SaveKey) is not (16 or 24 or 32) ? "\"saveKey\" must be 16, 24 or 32 bytes long."
        : !Developer.IsObject && !Developer.IsEmpty ? "\"developer\" must be an object."
        : null;
}
