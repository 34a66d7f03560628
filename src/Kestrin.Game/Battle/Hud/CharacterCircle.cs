namespace Kestrin.Battle;

/// <summary>A ring in the team's colour on the ground under a character.</summary>
public sealed class CharacterCircle : Component
{
    public required Material m_PlayerMat;
    public required Material m_EnemyMat;

    /// <summary>Shows a ring one unit across.</summary>
    public required Renderer m_Renderer;

    private CharacterBehaviour? m_Target;

    public void Set(CharacterBehaviour target)
    {
        m_Target = target;
        m_Renderer.SharedMaterial = target.IsMyTeam ? m_PlayerMat : m_EnemyMat;
        Follow(target);
    }

    protected override void OnUpdate()
    {
        if (m_Target is { IsAlive: true, IsDead: false } target)
            Follow(target);
        else
            SceneObject.Destroy();
    }

    private void Follow(CharacterBehaviour target)
    {
        var (point, radius) = target.CharacterCirclePosition;
        Transform.Position = point.ZeroY();
        Transform.LocalScale = new Vector3(2f * radius);
    }
}
