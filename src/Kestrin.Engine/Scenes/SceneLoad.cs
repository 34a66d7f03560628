namespace Kestrin.Engine;

/// <summary>A scene on its way in: built at the end of one frame, and swapped in at the end of the next.</summary>
public sealed class SceneLoad
{
    private readonly TaskCompletionSource<Scene> m_Completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string m_Name;
    private readonly bool m_Additive;
    private SceneObject? m_Built;

    internal SceneLoad(string name, bool additive) => (m_Name, m_Additive) = (name, additive);

    public float Progress => IsDone ? 1 : m_Built != null ? 0.9f : 0;

    public bool IsDone => Task.IsCompleted;

    /// <summary>Gives the loaded scene. If it can't be built this fails, and the present scene stays.</summary>
    public Task<Scene> Task => m_Completion.Task;

    internal void Advance()
    {
        try
        {
            if (m_Built == null) m_Built = Scenes.Build(m_Name);
            else m_Completion.SetResult(Scenes.Open(m_Name, m_Built, m_Additive));
        }
        catch (Exception error)
        {
            m_Completion.SetException(error);
        }
    }
}
