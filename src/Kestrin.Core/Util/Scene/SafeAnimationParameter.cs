namespace Kestrin;

/// <summary>A float parameter that only some characters' animators have. For the others it does nothing.</summary>
public sealed class SafeAnimationParameter(Animator animator, int parameterHash)
{
    private readonly Animator m_Animator = animator;
    private readonly int m_ParameterHash = parameterHash;
    private readonly bool m_IsExisted = animator.HasParameter(parameterHash);

    public float GetFloat(float defaultValue = 0f) => m_IsExisted ? m_Animator.GetFloat(m_ParameterHash) : defaultValue;

    public void SetFloat(float value)
    {
        if (m_IsExisted)
        {
            m_Animator.SetFloat(m_ParameterHash, value);
        }
    }
}
