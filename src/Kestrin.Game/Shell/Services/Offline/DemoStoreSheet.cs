namespace Kestrin.Shell;

/// <summary>Says that this is a demo store where no money is charged, and asks the player to confirm.</summary>
public sealed class DemoStoreSheet : ServiceOverlay
{
    public const string ResourcePath = "Services/DemoStoreSheet";

    public required ButtonUI m_Confirm;
    public required ButtonUI m_Cancel;

    /// <summary>True when the player confirms.</summary>
    public static Task<bool> Show() => Show(ResourcePath);

    protected override async Task<bool> WaitForAnswer(CancellationToken token) =>
        await Wait.Any(m_Confirm.WaitForTap(token), m_Cancel.WaitForTap(token)) == 0;
}
