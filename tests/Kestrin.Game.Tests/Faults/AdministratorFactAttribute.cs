namespace Kestrin.Game.Tests;

/// <summary>A test that makes a file another user's, as only the administrator can. Elsewhere it is reported as skipped, with the reason.</summary>
public sealed class AdministratorFactAttribute : FactAttribute
{
    public AdministratorFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Skip = "Only Linux's administrator can give a file to another user.";
    }
}
