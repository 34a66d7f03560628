namespace Kestrin.Battle;

/// <summary>Destroys its object after a number of seconds.</summary>
public sealed class LifeTime : Component
{
    public float m_LifeTime = 5f;

    protected override void OnStart() => SceneObject.Destroy(m_LifeTime);
}
