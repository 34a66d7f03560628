using System.Text.Json;

namespace Kestrin.Shell;

/// <summary>One published version of the game.</summary>
public sealed class VersionData(string version, Dictionary<string, string> description)
{
    /// <summary>Dotted numbers, such as 1.4.2.</summary>
    public readonly string m_Version = version;

    /// <summary>What is new, by the name of a <see cref="LanguageType"/>.</summary>
    public readonly Dictionary<string, string> m_Description = description;

    /// <summary>The version for comparing; 0.0 when the text isn't one.</summary>
    public Version Number => Version.TryParse(m_Version, out var number) ? number : new Version(0, 0);
}

/// <summary>Every published version, in the document's order.</summary>
public sealed class VersionDataList(VersionData[] versions)
{
    public readonly VersionData[] m_Versions = versions;

    /// <summary>Null for the document "null". What a document leaves out reads as empty.</summary>
    /// <exception cref="JsonException">The text isn't a version list.</exception>
    public static VersionDataList? Parse(string json)
    {
        if (JsonSerializer.Deserialize<Document>(json, JsonSerializerOptions.Web) is not { } document)
            return null;

        var entries = document.Versions?.OfType<Entry>() ?? [];
        return new VersionDataList([.. entries.Select(entry => new VersionData(entry.Version ?? "", entry.Description ?? []))]);
    }

    /// <summary>The highest version, the first of equals; null for an empty list.</summary>
    public VersionData? GetMaxVersionData() => Enumerable.MaxBy(m_Versions, data => data.Number);

    private sealed record Document(Entry?[]? Versions);

    private sealed record Entry(string? Version, Dictionary<string, string>? Description);
}
