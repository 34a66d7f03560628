namespace Kestrin.Battle;

/// <summary>An enemy's mind.</summary>
public interface IEnemyControlProvider
{
    AI.Context context { get; }

    /// <summary>One pass of the behaviour; it is started again whenever it ends.</summary>
    IEnumerable<ActionIterator?> GetControlRoutine();

    float AttackRange(IAttacker self);

    Vector2 GetVelocity();
}

/// <summary>A mind that the designer puts on an enemy's template.</summary>
public abstract class EnemyControlBehaviour : Component, IEnemyControlProvider
{
    public AI.Context context { get; private set; } = null!;

    public void Set(AI.Context context) => this.context = context;

    public abstract float AttackRange(IAttacker self);

    public abstract IEnumerable<ActionIterator?> GetControlRoutine();

    public abstract Vector2 GetVelocity();
}
