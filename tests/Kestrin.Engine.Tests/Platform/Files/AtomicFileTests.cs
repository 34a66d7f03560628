/*
 * Makes a chosen flush fail during AtomicFile.Write and checks which content stands afterwards and
 * what the caller is told. The failure is put in through the static DiskFlushes.Current, which
 * Dispose sets back so that later tests flush for real. A failed flush of the file must leave the
 * old bytes, while a failed flush of the folder comes after the swap.
 */
namespace Kestrin.Engine.Tests;

/// <summary>A write beside the old file, swapped in, on a disk whose flushes fail.</summary>
public sealed class AtomicFileTests : IDisposable
{
    /// <summary>The system's number for a disk that failed to write.</summary>
    private const int InputOutputError = 5;

    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrin-").FullName;

    private string SaveFile => Path.Combine(m_Folder, "save_data.bytes");

    public void Dispose()
    {
        DiskFlushes.Current = DiskFlushes.System;
        Directory.Delete(m_Folder, recursive: true);
    }

    [Theory]
    [InlineData("file", InputOutputError, "old")]
    [InlineData("folder", InputOutputError, "new")]
    [InlineData("file", 0, "new")]
    // A disk that flushes no folders at all keeps nothing back to flush.
    [InlineData("folder", 22, "new")]
    public void A_failed_flush_of_the_file_keeps_the_old_one_and_of_the_folder_is_told_apart_with_the_new_one_in_place(
        string failing, int error, string stands)
    {
        // Elsewhere the test passes without checking anything.
        if (!PosixFile.CanOpenAsItStands) return;
        File.WriteAllBytes(SaveFile, [1]);
        // Just the first flush of the chosen kind fails, and the count proves that the write asks
        // once and doesn't try again.
        var asked = 0;
        DiskFlushes.Current = failing == "file"
            ? DiskFlushes.System with { File = _ => ++asked == 1 ? error : 0 }
            : DiskFlushes.System with { Folder = _ => ++asked == 1 ? error : 0 };

        var raised = Record.Exception(() => AtomicFile.Write(SaveFile, [2]));

        Assert.Equal(1, asked);
        Assert.Equal(stands == "old" ? [1] : new byte[] { 2 }, File.ReadAllBytes(SaveFile));
        // The file beside the save is gone whether the write succeeded or failed.
        Assert.False(Path.Exists(AtomicFile.BesideName(SaveFile)));
        switch ((failing, error))
        {
            case ("file", InputOutputError):
                Assert.Equal(InputOutputError, Assert.IsType<IOException>(raised).HResult);
                break;
            case ("folder", InputOutputError):
                // IsType takes the exact type, so a caller can tell this case, with the new file
                // in place, from a plain IOException.
                Assert.Equal(InputOutputError, Assert.IsType<UnflushedFolderException>(raised).HResult);
                break;
            default:
                Assert.Null(raised);
                break;
        }
    }
}
