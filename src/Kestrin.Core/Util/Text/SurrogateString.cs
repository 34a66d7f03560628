using System.Collections;

namespace Kestrin;

/// <summary>A text counted and cut by whole characters, so that a surrogate pair is never split.</summary>
public sealed class SurrogateString : IEnumerable<string>
{
    public readonly string[] Array;

    public SurrogateString(string value) : this([.. Split(value)]) { }

    private SurrogateString(string[] array) => Array = array;

    public string Value => string.Concat(Array);

    public int Length => Array.Length;

    public string this[int index] => Array[index];

    /// <summary>Gives fewer characters where the text runs out.</summary>
    public SurrogateString Substring(int index, int length) => new([.. Array.Skip(index).Take(length)]);

    public override string ToString() => Value;

    public IEnumerator<string> GetEnumerator() => Array.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static IEnumerable<string> Split(string rawString)
    {
        for (var index = 0; index < rawString.Length;)
        {
            var length = char.IsSurrogatePair(rawString, index) ? 2 : 1;
            yield return rawString.Substring(index, length);
            index += length;
        }
    }
}
