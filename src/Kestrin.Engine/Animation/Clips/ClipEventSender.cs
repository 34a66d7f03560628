using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrin.Engine;

/// <summary>Delivers a clip's event to the methods of its name, which take either nothing or the event's argument.</summary>
internal static class ClipEventSender
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type Type, string Name), Action<Component, string>?> s_Receivers = [];

    public static void Send(SceneObject target, ClipEvent clipEvent)
    {
        var wasReceived = false;

        // A receiver may add components, so the list is walked by index.
        for (var i = 0; i < target.Components.Length; i++)
        {
            var component = target.Components[i];
            var receive = s_Receivers.GetOrAdd((component.GetType(), clipEvent.Name), static key => Find(key.Type, key.Name));
            if (receive is null)
                continue;

            wasReceived = true;
            try
            {
                receive(component, clipEvent.Argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{component} failed in the animation event '{clipEvent.Name}'");
            }
        }

        if (!wasReceived)
            Log.Error($"Nothing on '{target.Name}' receives the animation event '{clipEvent.Name}'.");
    }

    private static Action<Component, string>? Find(Type? type, string name)
    {
        // Private methods of base classes show only on the class that declares them.
        for (; type is not null; type = type.BaseType)
        {
            if (type.GetMethod(name, Methods, [typeof(string)]) is { } withArgument)
            {
                var invoker = MethodInvoker.Create(withArgument);
                return (component, argument) => invoker.Invoke(component, argument);
            }
            if (type.GetMethod(name, Methods, []) is { } plain)
            {
                var invoker = MethodInvoker.Create(plain);
                return (component, _) => invoker.Invoke(component);
            }
        }
        return null;
    }
}
