namespace Kestrin.Shell;

/// <summary>A page over the others, which goes when a main page is pushed.</summary>
public class DialogPageUI : PageUI
{
    public override bool IsDialog => true;

    public void Set(PageCanvasUI canvas) => SetBase(canvas);

    /// <summary>Given the dialog's own <see cref="Component.DestroyToken"/>, it is cancelled if the dialog is destroyed instead.</summary>
    public Task WaitForDismiss(CancellationToken token) => Wait.Until(() => IsDismissed || !IsAlive, token);
}
