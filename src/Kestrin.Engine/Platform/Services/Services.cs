namespace Kestrin.Engine;

/// <summary>The outside services of this run: scripted ones, until the host puts its own in their place.</summary>
public static class Services
{
    private static readonly PerRun<ScriptedServices> s_Scripted = new(() => new ScriptedServices());
    private static readonly PerRun<ServiceSet> s_Current = new(() => Scripted.ToSet());

    public static ServiceSet Current
    {
        get => s_Current.Value;
        set => s_Current.Value = value;
    }

    /// <summary>Where a test scripts the answers and reads what the game sent.</summary>
    public static ScriptedServices Scripted => s_Scripted.Value;
}
