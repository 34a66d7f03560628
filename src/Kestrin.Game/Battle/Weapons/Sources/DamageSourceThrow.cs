/*
 * Carries a weapon along an arc from where it stands at Set to a destination, and holds back the
 * base update until it has landed. Set fixes the flight time and height and books the object's
 * removal. OnUpdate flies until the time is up, then runs the base update once and switches itself
 * off.
 */
namespace Kestrin.Battle;

/// <summary>A weapon that flies an arc and hurts only where it lands.</summary>
public sealed class DamageSourceThrow : DamageSourceBase
{
    private const float ArcHeightPerDistance = 0.25f;
    private const float SecondsAfterLanding = 2f;

    public Direction m_Direction;

    /// <summary>The weapon goes when it lands, even if it hit nothing.</summary>
    public bool m_着弾時に消す;

    private ThrowAttackSettings args = null!;
    private Vector3 m_Start;
    private float m_Height;

    public enum Direction
    {
        /// <summary>It points along its path.</summary>
        進行方向を向く = 0,

        /// <summary>Its rotation is left alone.</summary>
        回転は上書きしない = 1,
    }

    public Vector3 m_Destination { get; private set; }

    /// <summary>The flight's length in seconds.</summary>
    public float m_Duration { get; private set; }

    public override float HitInterval => 0.1f;
    public override float? LifeTime => null;

    public void Set(ThrowAttackSettings args, IAttacker skill, Vector3 destination)
    {
        this.args = args;
        SetBase(skill, args.AdditionalAttacks);
        (m_Start, m_Destination) = (Transform.Position, destination);
        // For 8 units at speed 4 the flight takes 2 seconds, peaks 2 units up, and the object is
        // removed after 4 seconds.
        var distance = Vector3.Distance(m_Start, destination);
        (m_Duration, m_Height) = (distance / args.Speed, distance * ArcHeightPerDistance);
        SceneObject.Destroy(m_Duration + SecondsAfterLanding);
    }

    public override DamageArgs GetDamageArgs() => DescribeHit(Transform.Forward, args.HitBackPower);

    public override void OnHitTarget(DamageReceivableBehaviour target, out bool willDestroy)
    {
        args.HitEffect.Play(Transform);
        willDestroy = true;
    }

    protected override void OnUpdate()
    {
        var progress = (DefaultTime.time - StartTime) / m_Duration;
        // A zero duration makes the progress infinite or NaN; neither passes this test, so the
        // weapon lands at once.
        if (progress <= 1f)
        {
            Fly(progress);
            return;
        }

        args.LandingEffect.Play(Transform);
        base.OnUpdate();
        // Keeps the landing effect and the base update from repeating until the object is removed.
        Enabled = false;
        if (m_着弾時に消す)
            DestroySelf(playDestoryEffect: false);
    }

    private void Fly(float progress)
    {
        // The height is the start's plus a half sine wave, 0 at both ends; the destination's own
        // height is not used.
        var next = Vector3.LerpClamped(m_Start, m_Destination, progress).WithY(m_Start.Y + float.SinPi(progress) * m_Height);
        // Has to be taken before the position is overwritten.
        var heading = (next - Transform.Position).Normalized;
        Transform.Position = next;
        if (m_Direction == Direction.進行方向を向く && heading != Vector3.Zero)
            Transform.Forward = heading;
    }
}
