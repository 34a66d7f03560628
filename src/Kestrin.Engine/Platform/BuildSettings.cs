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
            var settings = JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), s_Format);
            var fault = settings == null ? "it must hold an object." : settings.FindFault();
            return fault == null ? settings! : throw new JsonException(fault);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Kestrin can't use its settings file {path}: {error.Message}", error);
        }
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
