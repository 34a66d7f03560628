namespace Kestrin;

/// <summary>Runs callbacks from any thread on the main thread, in the next update. It ends with its scene.</summary>
public sealed class ThreadUtil : Component
{
    private static readonly PerRun<ThreadUtil?> s_Instance = new();

    private readonly SafeQueue<Action?> m_List = new();

    /// <summary>Looks for a live instance in the scenes and uses that from now on. Main thread only.</summary>
    public static bool initialized => (s_Instance.Value = Scenes.Find<ThreadUtil>()) != null;

    /// <summary>How many callbacks were waiting when the last update began.</summary>
    public int queue { get; private set; }

    public static void Initialize()
    {
        if (!initialized)
            s_Instance.Value = SharedComponents.Create<ThreadUtil>();
    }

    public static void Handle(Action? handler) => QueueIfReady()?.Enqueue(handler);

    /// <summary>Queues the callback unless an equal one is waiting already.</summary>
    public static void HandleUnique(Action? handler)
    {
        if (QueueIfReady() is { } waiting && !waiting.Contains(handler))
            waiting.Enqueue(handler);
    }

    protected override void OnUpdate()
    {
        queue = m_List.Count();
        while (m_List.Count() > 0)
        {
            if (m_List.Dequeue() is { } handler)
                Run(handler);
            else
                Log.Warning("[ThreadUtil] Handle method is null. will skip it.");
        }
    }

    private static SafeQueue<Action?>? QueueIfReady()
    {
        var instance = s_Instance.Value.IfAlive();
        if (instance == null)
            Log.Info("[ThreadUtil] Instance is not ready!");
        return instance?.m_List;
    }

    private static void Run(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception error)
        {
            Log.Error($"[Thread Util] method invoke failed. : {error}");
        }
    }
}
