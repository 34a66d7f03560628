namespace Kestrin;

/// <summary>Stores a bare array as a record with the single field "Items".</summary>
public static class JsonArrays
{
    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        FieldJson.Write(new Wrapper<T> { Items = array }, prettyPrint);

    public static T[] FromJson<T>(string json) => FieldJson.Read<Wrapper<T>>(json).Items;

    private sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
