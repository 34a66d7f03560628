namespace Kestrin.Engine.Tests;

/// <summary>How a lock that another holds is told to be a copy of the game or not, by the system's table of locks.</summary>
public sealed class LockTableTests
{
    private const uint ThisUser = 1000;

    /// <summary>The file, on disk fe:01, as its status gives it.</summary>
    private static readonly FileStatus s_File = new(FileKind.Plain, ThisUser, PosixFile.PrivateFile, 0xfe, 0x01, 868354);

    /// <summary>Processes by id: 10 is this user's, 20 another user's, 40 the administrator's, and 30 is not to be seen.</summary>
    private static uint? UserOf(int process) => process switch { 10 => ThisUser, 20 => 65534, 40 => 0, _ => null };

    /// <summary>Who may write the player's folder here: this user and the administrator.</summary>
    private static bool MayWrite(uint user, int process) => user is ThisUser or 0;

    [Theory]
    [InlineData("1: FLOCK  ADVISORY  WRITE 10 fe:01:868354 0 EOF", null)]
    [InlineData("1: FLOCK  ADVISORY  READ 20 fe:01:868354 0 EOF\n2: FLOCK  ADVISORY  READ 40 fe:01:868354 0 EOF", null)]
    [InlineData("1: FLOCK  ADVISORY  WRITE 20 fe:01:868354 0 EOF", "process 20 of user 65534")]
    [InlineData("1: FLOCK  ADVISORY  READ 20 fe:01:868354 0 EOF\n2: FLOCK  ADVISORY  READ 10 fe:01:868354 0 EOF", null)]
    [InlineData("1: FLOCK  ADVISORY  WRITE 30 fe:01:868354 0 EOF", "process 30, which has ended or is hidden from this user")]
    [InlineData("1: FLOCK  ADVISORY  WRITE 0 fe:01:868354 0 EOF", null)]
    [InlineData("1: FLOCK  ADVISORY  WRITE -1 fe:01:868354 0 EOF", null)]
    [InlineData("1: FLOCK  ADVISORY  WRITE 20 fe:02:868354 0 EOF\n2: FLOCK  ADVISORY  WRITE 10 fe:01:868354 0 EOF", null)]
    [InlineData("1: FLOCK  ADVISORY  WRITE 20 00:2a:868354 0 EOF", "process 20 of user 65534")]
    [InlineData("1: POSIX  ADVISORY  WRITE 20 fe:01:868354 0 EOF", null)]
    [InlineData("1: FLOCK  ADVISORY  WRITE 20 fe:01:868355 0 EOF\n1: -> FLOCK  ADVISORY  WRITE 20 fe:01:868354 0 EOF", null)]
    [InlineData("", null)]
    public void Only_a_lock_that_each_holder_shows_to_be_no_writer_of_the_folder_is_passed_by(string table, string? passedBy)
    {
        Assert.Equal(passedBy, LockTable.OthersHolding(table, s_File, MayWrite, UserOf, out var copy));

        // The copy that keeps the player out is named by its user, for the words that tell the player who plays.
        uint? expected = table.Contains(" 40 ", StringComparison.Ordinal) ? 0 : table.Contains(" 10 ", StringComparison.Ordinal) ? ThisUser : null;
        Assert.Equal(expected, copy);
    }
}
