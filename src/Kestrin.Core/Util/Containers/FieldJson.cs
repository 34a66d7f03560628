using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kestrin;

/// <summary>JSON of plain records: their public writable fields and the members marked <c>[JsonInclude]</c>, by name.</summary>
public static class FieldJson
{
    private static readonly JsonSerializerOptions s_Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new SerializedDictionaryConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropDerivedProperties, BypassConstructorsWithParameters } },
    };

    private static readonly JsonSerializerOptions s_Indented = new(s_Compact) { WriteIndented = true };

    public static string Write(object value, bool prettyPrint = false) =>
        JsonSerializer.Serialize(value, value.GetType(), prettyPrint ? s_Indented : s_Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, s_Compact) ?? throw new JsonException($"Expected a {type.Name} but found null.");

    /// <summary>The members of a record type that are stored; none for a list or a number.</summary>
    public static IList<JsonPropertyInfo> MembersOf(Type type) => s_Compact.GetTypeInfo(type).Properties;

    /// <summary>Such a constructor sets up a new record; one that is being read gets all it needs from the text.</summary>
    private static void BypassConstructorsWithParameters(JsonTypeInfo type)
    {
        if (type is { Kind: JsonTypeInfoKind.Object, CreateObject: null, Type: { IsClass: true, IsAbstract: false } })
        {
            type.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type.Type);
        }
    }

    /// <summary>A class's properties only view its fields; a struct's settable ones, like a colour's, are its data.</summary>
    private static void DropDerivedProperties(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is PropertyInfo property
                && !property.IsDefined(typeof(JsonIncludeAttribute))
                && !(type.Type.IsValueType && property.CanWrite))
            {
                type.Properties.Remove(member);
            }
        }
    }
}
