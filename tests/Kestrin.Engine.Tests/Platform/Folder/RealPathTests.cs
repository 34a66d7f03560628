namespace Kestrin.Engine.Tests;

public sealed class RealPathTests
{
    /// <summary>One folder as a player's system may spell it: as it was made, as an older program wrote it, and as typed.</summary>
    private static readonly string[] s_Spellings =
        ["/Users/Renée/AppData/Local/Kestrin", "/USERS/RENÉE/APPDATA/LOCAL/KESTRIN", "/users/renée/appdata/local/kestrin"];

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void Spellings_of_a_folder_are_one_folder_only_where_case_is_set_aside_and_each_keeps_its_own_spelling(bool ignoringCase, int folders)
    {
        var paths = s_Spellings.Select(spelling => RealPath.OfFolder(spelling, onWindows: true)).ToArray();

        Assert.Equal(s_Spellings, paths.Select(RealPath.Text));
        Assert.Equal(folders, paths.Select(path => Convert.ToHexString(RealPath.Compared(path, ignoringCase))).Distinct().Count());
    }
}
