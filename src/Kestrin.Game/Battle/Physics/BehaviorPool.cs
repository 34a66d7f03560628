namespace Kestrin.Battle;

/// <summary>Lists the existing objects of one kind in the order they came. Despite the name, nothing is reused.</summary>
public abstract class BehaviorPool<SelfType, TargetType>
    where SelfType : BehaviorPool<SelfType, TargetType>, new()
    where TargetType : class
{
    private static readonly Cache<SelfType> s_InstanceCache = new(() => new SelfType());

    public OrderedSet<TargetType> List { get; } = [];

    public static SelfType Instance => s_InstanceCache.Value;

    /// <summary>The list itself. A walker may destroy members, since they leave only at the end of the frame.</summary>
    public static OrderedSet<TargetType> All => Instance.List;

    public static int Count => All.Count;

    public static void Add(TargetType target)
    {
        All.Add(target);
        Instance.OnAdd(target);
    }

    public static void Remove(TargetType target)
    {
        All.Remove(target);
        Instance.OnRemove(target);
    }

    public static void Clear() => s_InstanceCache.ClearCache();

    protected virtual void OnAdd(TargetType target) { }

    protected virtual void OnRemove(TargetType target) { }
}

/// <summary>A registry whose members are also listed as characters and as damage receivers.</summary>
public abstract class CharacterKindPool<SelfType, TargetType> : BehaviorPool<SelfType, TargetType>
    where SelfType : CharacterKindPool<SelfType, TargetType>, new()
    where TargetType : CharacterBehaviour
{
    protected override void OnAdd(TargetType target)
    {
        CharacterPool.Add(target);
        DamageReceiverPool.Add(target);
    }

    protected override void OnRemove(TargetType target)
    {
        CharacterPool.Remove(target);
        DamageReceiverPool.Remove(target);
    }
}

public sealed class CharacterPool : BehaviorPool<CharacterPool, CharacterBehaviour>;

public sealed class PlayerPool : CharacterKindPool<PlayerPool, PlayerBehaviour>;

public sealed class EnemyPool : CharacterKindPool<EnemyPool, EnemyBehaviour>;

public sealed class ItemBoxPool : BehaviorPool<ItemBoxPool, ItemBoxBahaviour>
{
    protected override void OnAdd(ItemBoxBahaviour target) => DamageReceiverPool.Add(target);

    protected override void OnRemove(ItemBoxBahaviour target) => DamageReceiverPool.Remove(target);
}

public sealed class DropPool : BehaviorPool<DropPool, DropBehaviour>;

public sealed class DropItemPool : BehaviorPool<DropItemPool, DropItemBehaviour>;

public sealed class DamageSourceBulletPool : BehaviorPool<DamageSourceBulletPool, DamageSourceBullet>;
