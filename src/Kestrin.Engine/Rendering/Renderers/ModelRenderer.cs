namespace Kestrin.Engine;

/// <summary>What moves a model's bones.</summary>
public interface IPoseSource
{
    /// <summary>Fills and solves a pose with the attitude of this moment.</summary>
    void Evaluate(Pose pose);
}

/// <summary>Shows a character, posed by the animator on its own object or the nearest above it, and only while it is in view.</summary>
public sealed class ModelRenderer : MeshRenderer
{
    private IPoseSource? m_Source;
    private bool m_HasSearched;

    public Model? Model
    {
        get => Mesh as Model;
        set => Mesh = value;
    }

    private protected override float Slack => 1.75f;

    private protected override Pose? TakePose()
    {
        if (!m_HasSearched) (m_Source, m_HasSearched) = (SceneObject.GetComponentInParent<IPoseSource>(), true);
        if (m_Source is null || Model is not { } model) return null;
        m_Source.Evaluate(model.ScratchPose);
        return model.ScratchPose;
    }
}
