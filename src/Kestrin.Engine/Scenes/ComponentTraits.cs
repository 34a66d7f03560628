using System.Reflection;

namespace Kestrin.Engine;

/// <summary>The callbacks of a component, each named after its method less the "On".</summary>
internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Pause,
    Disable,
    Destroy,
}

/// <summary>Moves a component type's per-frame callbacks before (negative) or after (positive) the others.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UpdateOrderAttribute(int order) : Attribute
{
    /// <summary>The order of clocks, which advance before anything reads them.</summary>
    public const int Clocks = -1000;

    public int Order => order;
}

/// <summary>Which callbacks a component type overrides, found once per type.</summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> s_Known = [];

    private ComponentTraits(Type type)
    {
        Order = type.GetCustomAttribute<UpdateOrderAttribute>()?.Order ?? 0;
        Recurring = [.. new[] { Callback.PhysicsStep, Callback.Update, Callback.LateUpdate, Callback.Pause }.Where(Overrides)];
        NeedsSchedule = Recurring.Length > 0 || Overrides(Callback.Start);

        bool Overrides(Callback callback) =>
            type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic,
                callback == Callback.Pause ? [typeof(bool)] : [])!.DeclaringType != typeof(Component);
    }

    public int Order { get; }

    /// <summary>The overridden callbacks that the frame loop calls again and again.</summary>
    public Callback[] Recurring { get; }

    public bool NeedsSchedule { get; }

    public static ComponentTraits Of(Type type)
    {
        if (!s_Known.TryGetValue(type, out var traits)) s_Known[type] = traits = new ComponentTraits(type);
        return traits;
    }
}
