namespace Kestrin.Engine;

/// <summary>
/// Shows a character, posed by the animator on its own object or the nearest above it, and only while it is in view.
/// </summary>
public sealed class ModelRenderer : MeshRenderer
{
    private Animator? m_Animator;
    private bool m_HasSearched;

    public Model? Model
    {
        get => Mesh as Model;
        set => Mesh = value;
    }

    private protected override float Slack => 1.75f;

    private protected override Pose? TakePose()
    {
        if (!m_HasSearched) (m_Animator, m_HasSearched) = (SceneObject.GetComponentInParent<Animator>(), true);
        if (m_Animator is null || Model is not { } model) return null;
        m_Animator.Evaluate(model.ScratchPose);
        return model.ScratchPose;
    }
}
