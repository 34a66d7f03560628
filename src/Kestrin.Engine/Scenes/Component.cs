namespace Kestrin.Engine;

/// <summary>A piece of behaviour or data on a scene object. It pays only for the callbacks that it overrides.</summary>
public abstract class Component : ISceneMember
{
    [Authored] private bool m_Enabled = true;
    private SceneObject? m_Owner;
    private bool m_Created;
    private bool m_CreationFailed;
    private bool m_Started;
    private bool m_Dying;

    public SceneObject SceneObject =>
        m_Owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a scene object.");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>False once destroyed. A destroyed component can still be read: it keeps its last values.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether the component is enabled on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            if (m_Owner != null) Refresh();
        }
    }

    /// <summary>Cancelled when the component's scene object is destroyed.</summary>
    public CancellationToken DestroyToken => SceneObject.DestroyToken;

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    /// <summary>Removes this component alone at the end of the frame. Its scene object lives on.</summary>
    public void DestroyComponent()
    {
        if (this is Transform) throw new InvalidOperationException($"{Name} can't do without its transform.");
        Destruction.Request(this, delay: 0);
    }

    public override string ToString() => $"{m_Owner?.Path} ({GetType().Name})";

    /// <summary>
    /// Runs once, when the object first becomes active in a scene: for a copy, inside the instantiation. If it throws, the
    /// object is destroyed at once with all below it, so that none of its components starts.
    /// </summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before anything updates this component.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before the physics advances, so not while the time scale is 0.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs when the window is minimised (true) or restored (false).</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>Runs on destruction, but only if <see cref="OnCreate"/> ever had its turn and ran through.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (m_Owner != null) throw new InvalidOperationException($"{this} already belongs to a scene object.");
        m_Owner = owner;
    }

    /// <summary>Brings the callbacks in line with the active and enabled flags. Callbacks may change those again.</summary>
    internal void Refresh()
    {
        if (!m_Created && !m_Dying && m_Owner!.ActiveInHierarchy)
        {
            m_Created = true;
            if (!Invoke(Callback.Create))
            {
                // A half-made object would play on without whatever its creation failed to set up.
                m_CreationFailed = true;
                m_Owner!.DestroyNow();
                return;
            }
        }

        var shouldRun = m_Enabled && !m_Dying && m_Owner!.ActiveInHierarchy;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) ComponentSchedule.Current.Admit(this);
        else ComponentSchedule.Current.Withdraw(this);
        Invoke(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void StartOnce()
    {
        if (m_Started) return;
        m_Started = true;
        Invoke(Callback.Start);
    }

    internal void Expire()
    {
        if (m_Dying) return;
        m_Dying = true;
        Refresh();

        // A failed creation may have left fields unset that the destruction callback relies on.
        if (m_Created && !m_CreationFailed) Invoke(Callback.Destroy);
        IsAlive = false;
    }

    /// <summary>Runs one callback. Its failure is logged and the frame goes on. False when it failed.</summary>
    internal bool Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Pause: OnPause(App.IsPaused); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
            return true;
        }
        catch (Exception error)
        {
            var outcome = callback == Callback.Create ? ", so its object is destroyed" : "";
            Log.Exception(error, $"{this} failed in On{callback}{outcome}");
            return false;
        }
    }
}
