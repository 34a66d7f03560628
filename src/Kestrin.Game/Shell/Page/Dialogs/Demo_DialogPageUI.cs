namespace Kestrin.Shell;

/// <summary>For trying out the page stack: one button stacks another dialog, the other pushes a main page.</summary>
public sealed class Demo_DialogPageUI : DialogPageUI
{
    public required Label m_Sentence;
    public required ButtonUI m_DialogButton;
    public required ButtonUI m_NaviButton;

    public Task Show(PageCanvasUI canvas, string sentence)
    {
        Set(canvas);
        m_Sentence.Text = sentence;
        m_DialogButton.SetTapListener(_ => PageGenerator.ShowDemoDialog("デモダイアログからのダイアログ").Forget());
        m_NaviButton.SetTapListener(_ =>
            canvas.Push(PageGenerator.CreateGachaPlayPage(SaveDataRuntime.Instance.Gachas[GachaMasterId.InitialGacha])));
        return WaitForDismiss(DestroyToken);
    }
}
