namespace Kestrin.Battle;

/// <summary>A timed condition that decides whether a character may move, attack and be hit.</summary>
public abstract class StatusAilment(CharacterBehaviour self, AilmentArgs args) : IDisposable
{
    protected readonly CharacterBehaviour m_Self = self;
    protected readonly DisposeBag m_DisposeBag = new();

    private readonly SimpleSubject<bool> m_OnCompleteSubject = new(false, false);
    private float m_StartedTime;

    public AilmentArgs Args { get; } = args;
    public float Duration => Args.m_継続時間;
    public float ElapsedTime => Time.Elapsed - m_StartedTime;
    public bool IsCompleted => m_OnCompleteSubject.GetCurrentValue();
    public IObservable<bool> OnCompleted => m_OnCompleteSubject;

    public abstract bool CanMove { get; }
    public abstract bool CanAttack { get; }
    public abstract bool IsNoDamage { get; }

    /// <summary>Whether a new ailment may cut this one short.</summary>
    public virtual bool CanOverride => false;

    /// <summary>The colour that the body pulses with, if any.</summary>
    public virtual Color? StatusColor => null;

    public void Activate()
    {
        m_StartedTime = Time.Elapsed;
        m_DisposeBag.Add(GetRoutine().Then(() => m_OnCompleteSubject.Invoke(true)).StartRoutineWithHandle(m_Self));
        if (StatusColor is { } color && !IsCompleted)
            m_DisposeBag.Add(ActionFactory.Infinite(() => Pulse(color)).StartRoutineWithHandle(m_Self));
    }

    public IEnumerable<ActionIterator?> WaitForComplete() => ActionFactory.While(() => !IsCompleted);

    public virtual void Dispose()
    {
        m_DisposeBag.Dispose();
        m_Self.SetBodyColor(Color.Black, 0f);
    }

    /// <summary>The ailment lasts as long as this routine.</summary>
    protected virtual IEnumerable<ActionIterator?> GetRoutine() => ActionFactory.Await(Duration);

    private void Pulse(Color color)
    {
        // The flash of a hit shows through.
        if (!m_Self.IsBodyColorFading)
            m_Self.SetBodyColor(color, color.A * Scalar.Clamp01((MathF.Sin(4f * ElapsedTime) + 1f) / 2f));
    }
}
