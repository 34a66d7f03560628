using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kestrin;

/// <summary>
/// Stores a <see cref="SerializedDictionary{TKey, TValue}"/>, or any table derived from one, as two parallel arrays.
/// </summary>
public sealed class SerializedDictionaryConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => FindTableBase(typeToConvert) is not null;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        var converter = typeof(Converter<,,>).MakeGenericType([typeToConvert, .. FindTableBase(typeToConvert)!.GenericTypeArguments]);
        return (JsonConverter)Activator.CreateInstance(converter)!;
    }

    private static Type? FindTableBase(Type? type) =>
        type is null || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SerializedDictionary<,>))
            ? type
            : FindTableBase(type.BaseType);

    private sealed class StoredTable<TKey, TValue>
    {
        [JsonInclude] public TKey[]? keyArray;
        [JsonInclude] public TValue[]? valueArray;
    }

    private sealed class Converter<TTable, TKey, TValue> : JsonConverter<TTable>
        where TTable : SerializedDictionary<TKey, TValue>, new()
        where TKey : notnull
    {
        public override TTable Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var stored = JsonSerializer.Deserialize<StoredTable<TKey, TValue>>(ref reader, options)!;
            if (stored is not { keyArray: { } keys, valueArray: { } values } || keys.Length != values.Length)
            {
                throw Unpaired(typeToConvert);
            }

            // A key stored twice would leave one of its values without a place.
            var table = new TTable();
            foreach (var (index, key) in keys.Index())
            {
                if (key is null || !table.TryAdd(key, values[index]))
                {
                    throw Unpaired(typeToConvert);
                }
            }

            return table;
        }

        public override void Write(Utf8JsonWriter writer, TTable value, JsonSerializerOptions options)
        {
            var stored = new StoredTable<TKey, TValue> { keyArray = [.. value.Keys], valueArray = [.. value.Values] };
            JsonSerializer.Serialize(writer, stored, options);
        }

        private static JsonException Unpaired(Type table) =>
            new($"The keys and values of a stored {table.Name} don't pair up one to one.");
    }
}
