using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrin.Engine;

/// <summary>What a distributor may set in the file beside the executable. An empty address keeps that service offline.</summary>
/// <remarks>A class rather than a record, so that printing it can't put a key in the log.</remarks>
public sealed class BuildSettings
{
    public const string FileName = "kestrin.settings.json";

    private const int CipherBlockBytes = 16;

    private static readonly JsonSerializerOptions s_Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        // A misspelt "saveKey" would otherwise make a good save look damaged.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The keys that the file may set, as they are written there, with the kind of value each takes.</summary>
    private static readonly (string Key, JsonValueKind Kind)[] s_Keys =
    [
        .. typeof(BuildSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(property => (
            JsonNamingPolicy.CamelCase.ConvertName(property.Name),
            property.PropertyType == typeof(int) ? JsonValueKind.Number : JsonValueKind.String)),
    ];

    public string SaveKey { get; init; } = "kestrin_save_k01";

    public string SaveIv { get; init; } = "kestrin_save_iv1";

    public string TimeServerHost { get; init; } = "";

    public int TimeServerPort { get; init; } = 123;

    public string VersionListUrl { get; init; } = "";

    public string StorePageUrl { get; init; } = "";

    public string ReviewPageUrl { get; init; } = "";

    public string AttributionKey { get; init; } = "";

    public string OtherPlatformAttributionKey { get; init; } = "";

    /// <summary>Reads the settings file in a folder. A missing file means the defaults.</summary>
    /// <exception cref="StartupException">The file is unreadable or malformed.</exception>
    public static BuildSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new BuildSettings();
        try
        {
            var text = File.ReadAllText(path);
            if (FindWrongEntry(text) is { } wrongEntry) throw new JsonException(wrongEntry);
            var settings = JsonSerializer.Deserialize<BuildSettings>(text, s_Format)!;
            return settings.FindFault() is { } fault ? throw new JsonException(fault) : settings;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Kestrin can't use its settings file {OutsideText.Visible(path)}: {OutsideText.Visible(error.Message)}", error);
        }
    }

    /// <summary>
    /// What keeps the text from being read as settings, in the words of the file's author: the serializer's own would name
    /// the game's types instead of the keys.
    /// </summary>
    private static string? FindWrongEntry(string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(
                text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException error)
        {
            // The reader counts lines from zero.
            return $"it isn't valid JSON at line {error.LineNumber + 1}.";
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object) return "it must hold an object.";
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var (key, kind) = Array.Find(s_Keys, known => known.Key.Equals(entry.Name, StringComparison.OrdinalIgnoreCase));
                if (key == null)
                {
                    var keys = string.Join(", ", s_Keys.Select(known => known.Key));
                    return $"it has a key \"{entry.Name}\", which the game doesn't know. The keys it can set are {keys}.";
                }

                if (entry.Value.ValueKind != kind || (kind == JsonValueKind.Number && !entry.Value.TryGetInt32(out _)))
                    return $"{entry.Name} must be {(kind == JsonValueKind.Number ? "a whole number" : "text")}.";
            }
        }

        return null;
    }

    private static bool IsWebAddressOrEmpty(string address) =>
        address.Length == 0 || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https");

    private string? FindFault()
    {
        if (Encoding.UTF8.GetByteCount(SaveKey) != CipherBlockBytes) return $"saveKey must be {CipherBlockBytes} bytes long.";
        if (Encoding.UTF8.GetByteCount(SaveIv) != CipherBlockBytes) return $"saveIv must be {CipherBlockBytes} bytes long.";
        if (TimeServerPort is < 1 or > ushort.MaxValue) return "timeServerPort must lie between 1 and 65535.";
        if (!IsWebAddressOrEmpty(VersionListUrl)) return "versionListUrl must be an http or https address.";
        if (!IsWebAddressOrEmpty(StorePageUrl)) return "storePageUrl must be an http or https address.";
        return IsWebAddressOrEmpty(ReviewPageUrl) ? null : "reviewPageUrl must be an http or https address.";
    }
}
