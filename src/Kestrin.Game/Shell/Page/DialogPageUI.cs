namespace Kestrin.Shell;

/// <summary>A page over the others, which goes when a main page is pushed.</summary>
public class DialogPageUI : PageUI
{
    public override bool IsDialog => true;

    public void Set(PageCanvasUI canvas) => SetBase(canvas);

    /// <summary>Given the dialog's own destruction token, it is cancelled if the dialog is destroyed instead.</summary>
    public Task WaitForDismiss(CancellationToken token) => Wait.Until(() => IsDismissed || !IsAlive, token);

    /// <summary>The index of the first of some buttons to be tapped; null if the dialog is dismissed before that.</summary>
    protected async Task<int?> WaitForChoice(params ButtonUI[] buttons)
    {
        var token = DestroyToken;
        var first = await Wait.Any([.. buttons.Select(button => button.WaitForTap(token)), WaitForDismiss(token)]);
        return first < buttons.Length ? first : null;
    }

    /// <summary>Dismisses the dialog, unless it is closing already.</summary>
    protected void Close()
    {
        if (!IsDismissed) DismissSelf();
    }
}
