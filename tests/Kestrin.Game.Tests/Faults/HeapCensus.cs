using System.Reflection;
using System.Runtime.CompilerServices;
using Kestrin.Content;

namespace Kestrin.Game.Tests;

/// <summary>Counts, by type, every object that the game's static fields keep from the garbage collector.</summary>
internal sealed class HeapCensus
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] s_Game =
        [typeof(Host).Assembly, typeof(SimpleSubject).Assembly, typeof(GameScene).Assembly, typeof(KestrinGame).Assembly];

    private readonly HashSet<object> m_Found = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> m_Fields = [];
    private readonly Stack<object?> m_Open = [];

    private HeapCensus() { }

    public static Dictionary<Type, int> Take()
    {
        var census = new HeapCensus();
        foreach (var type in s_Game.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
            census.FieldsOf(type);

        while (census.m_Open.TryPop(out var next))
            census.Visit(next);

        return census.m_Found.CountBy(found => found.GetType()).ToDictionary();
    }

    public static bool IsOfTheGame(Type type) => s_Game.Contains(type.Assembly);

    private static bool CanHoldObjects(Type type) =>
        type is { IsPrimitive: false, IsEnum: false, IsPointer: false, IsByRefLike: false }
        && (!type.IsValueType || type.GetFields(Declared | BindingFlags.Instance).Any(field => CanHoldObjects(field.FieldType)));

    private void Visit(object? value)
    {
        // These lead out of the game, into the runtime and the test runner.
        if (value is null or string or MemberInfo or Assembly or Thread or ExecutionContext or Pointer
            || (value is SynchronizationContext && !IsOfTheGame(value.GetType())))
        {
            return;
        }

        if (value is not ValueType && !m_Found.Add(value))
            return;

        // A destroyed object counts, but not what it holds. The hub and the sound's listener keep the latest battle, with as
        // much in it as its dice left, until the next; a leak shows as destroyed objects that pile up.
        if (value is SceneObject { IsAlive: false } or Component { IsAlive: false })
            return;

        if (value is Array array && CanHoldObjects(array.GetType().GetElementType()!))
        {
            foreach (var element in array)
                m_Open.Push(element);
        }

        foreach (var field in FieldsOf(value.GetType()))
            m_Open.Push(field.GetValue(value));
    }

    /// <summary>The first time that a type is met its statics become roots, which is how those of generic types are found.</summary>
    private FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        if (m_Fields.TryGetValue(type, out var known))
            return known;

        if (IsOfTheGame(type) && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            foreach (var field in Own(BindingFlags.Static))
                m_Open.Push(field.GetValue(null));
        }

        return m_Fields[type] = [.. Own(BindingFlags.Instance), .. FieldsOf(type.BaseType)];

        IEnumerable<FieldInfo> Own(BindingFlags kind) =>
            type.GetFields(Declared | kind).Where(field => CanHoldObjects(field.FieldType));
    }
}
