/*
 * Pairs a button component with a wait whose condition stays false, so that its end rests on the
 * token.
 */
namespace Kestrin.Shell;

public class ButtonUI : Component;

public static class TaskExtensions
{
    public static Task WaitForTap(this ButtonUI button, CancellationToken token) => Wait.Until(() => false, token);
}
