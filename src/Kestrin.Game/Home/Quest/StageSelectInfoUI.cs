/*
 * Puts a stage's chapter name in the ID label and the stage's own name in the name label.
 */
namespace Kestrin.Home;

/// <summary>A stage's number and name.</summary>
public sealed class StageSelectInfoUI : Component
{
    public required Label m_StageIDText;
    public required Label m_StageNameText;

    public void Set(StageRuntime stageRuntime)
    {
        m_StageIDText.Text = stageRuntime.ChapterName;
        m_StageNameText.Text = stageRuntime.Name;
    }
}
