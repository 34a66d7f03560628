namespace Kestrin.Shell;

/// <summary>Says for a moment that this copy of the game has no store page to open. It takes no input.</summary>
public sealed class NoStorePageNotice : ServiceOverlay
{
    public const string ResourcePath = "Services/NoStorePageNotice";
    public const float Seconds = 3;

    public static Task Show() => Show(ResourcePath);

    protected override async Task<bool> WaitForAnswer(CancellationToken token)
    {
        await Wait.RealSeconds(Seconds, token);
        return true;
    }
}
