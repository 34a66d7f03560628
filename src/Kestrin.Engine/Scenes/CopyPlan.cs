/*
 * Works out by reflection, once per type, which fields a copy must receive, and compiles them into
 * a delegate. Of looks up or builds the plan. A component is constructed anew and given its
 * authored fields, whereas a plain object or array is cloned shallowly first, so that CopyFields
 * need only replace what the clone would share. Nested values go back through the TreeCopier that
 * the caller passes in.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Kestrin.Engine;

/// <summary>How instantiation copies one type. It is compiled once, because a wave spawns hundreds of objects in a frame.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> s_Known = [];

    private readonly Type m_Type;

    private CopyPlan(Type type)
    {
        m_Type = type;
        IsShared = IsSharedType(type);
        // The order matters: components come first because only their authored fields may be
        // copied. An int[] matches no branch and keeps the empty action, since its shallow clone
        // is already complete.
        if (type.IsSubclassOf(typeof(Component))) CopyFields = Compile(type, FieldsOf(type).Where(IsAuthored));
        else if (type.IsArray && NeedsCopying(type.GetElementType()!)) CopyFields = CopyElements;
        else if (!IsShared && !type.IsArray) CopyFields = Compile(type, FieldsOf(type).Where(each => NeedsCopying(each.FieldType)));
    }

    /// <summary>Whether the copy refers to the same value as the source.</summary>
    public bool IsShared { get; }

    /// <summary>Fills a new component from its source, or deepens a plain object's shallow clone.</summary>
    public Action<object, object, TreeCopier> CopyFields { get; } = (_, _, _) => { };

    public static CopyPlan Of(Type type)
    {
        if (!s_Known.TryGetValue(type, out var plan)) s_Known[type] = plan = new CopyPlan(type);
        return plan;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    public static extern object Clone(object value);

    /// <summary>
    /// The constructor runs, so fields that aren't authored start with the type's own initial
    /// values. It needs no parameters and may be private.
    /// </summary>
    public Component Construct() => (Component)Activator.CreateInstance(m_Type, nonPublic: true)!;

    // Of the .NET library's own classes only the collections hold authored data.
    private static bool IsSharedType(Type type) => type.IsValueType
        ? !NeedsCopying(type)
        : !NeedsCopying(type) || (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true
            && !type.IsAssignableTo(typeof(IEnumerable)));

    /// <summary>Whether a field of this type can hold something that a plain assignment would wrongly share.</summary>
    private static bool NeedsCopying(Type type)
    {
        // Primitives must leave first: an int's own field is again an int, so the walk through a
        // struct's fields below would never end.
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string)) return false;
        if (type.IsValueType) return FieldsOf(type).Any(each => NeedsCopying(each.FieldType));
        return !type.IsAssignableTo(typeof(Asset)) && !type.IsAssignableTo(typeof(Delegate));
    }

    /// <summary>
    /// Goes up the base types one by one, because reflection on a derived type leaves out the
    /// private fields of its bases.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type == null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    /// <summary>
    /// The run-time mark overrules everything else. Component.m_Enabled is private but marked as
    /// authored, so it is copied; m_Owner and m_Created are neither marked nor public, so the copy
    /// gets its own owner and creation callback.
    /// </summary>
    private static bool IsAuthored(FieldInfo field)
    {
        // The compiler names the field behind a property "<Name>k__BackingField".
        var property =
            field.Name[0] == '<' ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared) : null;
        bool Marked<T>() => field.IsDefined(typeof(T)) || property?.IsDefined(typeof(T)) == true;

        if (Marked<RunTimeAttribute>()) return false;
        return Marked<AuthoredAttribute>() || field is { IsPublic: true, IsInitOnly: false } || property?.SetMethod?.IsPublic == true;
    }

    private static void CopyElements(object source, object copy, TreeCopier copier)
    {
        // The copy is a shallow clone that still holds the source's elements, so each is read from
        // it and replaced in place.
        var array = (Array)copy;
        if (array.Rank != 1) throw new NotSupportedException($"A template can't hold a {array.GetType().Name}.");
        for (var i = 0; i < array.Length; i++) array.SetValue(copier.CopyValue(array.GetValue(i)), i);
    }

    private static Action<object, object, TreeCopier> Compile(Type type, IEnumerable<FieldInfo> fields)
    {
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(object), typeof(object), typeof(TreeCopier)], typeof(CopyPlan), skipVisibility: true);
        var code = method.GetILGenerator();
        // A struct arrives boxed. Unbox yields the address inside the box, so the store below
        // changes the copy itself and not a temporary value.
        var reach = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in fields)
        {
            // copy.field = source.field, or copy.field = (T)copier.CopyValue(source.field)
            var deep = NeedsCopying(field.FieldType);
            // Stfld expects the target beneath the value, so the copy is pushed first. The copier
            // follows as the instance for the CopyValue call, then the source's field as its
            // argument.
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(reach, type);
            if (deep) code.Emit(OpCodes.Ldarg_2);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(reach, type);
            code.Emit(OpCodes.Ldfld, field);
            if (deep)
            {
                if (field.FieldType.IsValueType) code.Emit(OpCodes.Box, field.FieldType);
                code.Emit(OpCodes.Call, typeof(TreeCopier).GetMethod(nameof(TreeCopier.CopyValue))!);
                code.Emit(OpCodes.Unbox_Any, field.FieldType);
            }
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, TreeCopier>>();
    }
}
