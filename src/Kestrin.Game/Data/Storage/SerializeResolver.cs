/*
 * Turns documents into UTF-8 JSON bytes and back through FieldJson. One format reads the stored
 * bytes alone; the other first loads defaults from a second storage and lays the stored fields
 * over them before reading the result.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrin.Data;

/// <summary>How a document becomes bytes.</summary>
public abstract class SerializeResolver<T>
{
    /// <summary>Null when the bytes hold no text at all.</summary>
    public abstract T? ByteToObject(byte[] bytes);

    public abstract byte[] ObjectToByte(T obj);
}

/// <summary>Compact JSON in UTF-8.</summary>
public sealed class Json<T> : SerializeResolver<T>
{
    public override T? ByteToObject(byte[] bytes) =>
        bytes.Length == 0 ? default : FieldJson.Read<T>(Encoding.UTF8.GetString(bytes));

    public override byte[] ObjectToByte(T obj) => Encoding.UTF8.GetBytes(FieldJson.Write(obj!));
}

/// <summary>Indented JSON whose fields are laid over defaults from another source.</summary>
public sealed class OverrideJson<T>(StorageReader defaultValueReader) : SerializeResolver<T>
{
    public override T? ByteToObject(byte[] bytes)
    {
        if (defaultValueReader.LoadFromStorage() is not { } defaults)
        {
            return new Json<T>().ByteToObject(bytes);
        }

        var merged = ReadFields(defaults);
        foreach (var (name, value) in ReadFields(bytes))
        {
            // Only top-level fields merge: {"a":{"x":5}} over {"a":{"x":1,"y":2}} loses y, and a
            // stored null replaces its default. The clone is needed because a JSON node can have
            // only one parent.
            merged[name] = value?.DeepClone();
        }

        return FieldJson.Read<T>(merged.ToJsonString());
    }

    public override byte[] ObjectToByte(T obj) => Encoding.UTF8.GetBytes(FieldJson.Write(obj!, prettyPrint: true));

    /// <summary>
    /// Empty bytes count as no fields, so an empty document yields the defaults; an array or a bare
    /// null raises.
    /// </summary>
    private static JsonObject ReadFields(byte[] json) =>
        json.Length == 0 ? [] : JsonNode.Parse(json) as JsonObject ?? throw new JsonException("Expected an object.");
}
