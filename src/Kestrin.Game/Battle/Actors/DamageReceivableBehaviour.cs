namespace Kestrin.Battle;

/// <summary>Anything that can be hit: it belongs to a team and stands on the battle plane as a physical body.</summary>
public abstract class DamageReceivableBehaviour : Component, IPhysicalBody
{
    /// <summary>The body's place on the battle plane. To move it, go through <see cref="PseudoPhysics"/>.</summary>
    public Vector2 position2d
    {
        get;
        protected set
        {
            field = value;
            ListedIn?.MarkChanged();
        }
    }

    public Vector2 velocity2d
    {
        get => Singleton.Physics.GetVelocity(this);
        set => Singleton.Physics.SetVelocity(this, value);
    }

    public SceneObjectLayer Layer { get; private set; }
    public Component self => this;
    Transform ICollider.transform => Transform;

    /// <summary>Height above the battle plane.</summary>
    public abstract float PositionY { get; }

    public abstract float Mass { get; }

    /// <summary>Divides the power of every knock-back.</summary>
    public abstract float HitbackResistance { get; }

    public abstract float Radius { get; }
    public abstract bool IsFixed { get; }

    /// <summary>The world point where damage numbers and the life gauge appear.</summary>
    public abstract Vector3 HudDisplayPosition { get; }

    public abstract StatusAilment? CurrentAilment { get; }

    /// <summary>While true, attacks pass this receiver by.</summary>
    public abstract bool IsNoDamage { get; }

    public abstract float NormalizedLife { get; }
    public abstract CharacterTeam Team { get; }
    public abstract IObservable<float> OnNormalizedLifeChanged { get; }

    /// <summary>The team list to tell when this body moves.</summary>
    internal DamageReceiverList? ListedIn { get; set; }

    /// <summary>Applies a hit; false when it was blocked.</summary>
    public abstract bool OnDamage(DamageArgs args, IAttacker attacker);

    public void SetPositionFromPhysics(Vector2 position2d)
    {
        this.position2d = position2d;
        Transform.Position = position2d.ToVector3(y: PositionY);
    }

    protected override void OnCreate()
    {
        position2d = Transform.Position.XZ;
        Layer = Team switch
        {
            CharacterTeam.PlayerTeam => SceneObjectLayer.Player,
            CharacterTeam.EnemyTeam => SceneObjectLayer.Enemy,
            // The engine destroys an object whose creation failed, so a receiver of no team never registers or moves.
            _ => throw new InvalidOperationException(),
        };
    }

    protected override void OnStart() => Singleton.Physics.Add(this);

    protected override void OnDestroy()
    {
        if (Singleton.Shared is { IsAlive: true })
            Singleton.Physics.Remove(this);
    }
}
