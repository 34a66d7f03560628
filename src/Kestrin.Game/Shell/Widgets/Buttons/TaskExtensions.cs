namespace Kestrin.Shell;

public static class TaskExtensions
{
    /// <summary>Completes at the update after the button's next tap. The button keeps its listeners.</summary>
    public static Task WaitForTap(this ButtonUI button, CancellationToken token)
    {
        var tapped = false;
        token.Register(button.OnTapped.Subscribe(_ => tapped = true).Dispose);
        return Wait.Until(() => tapped, token);
    }
}
