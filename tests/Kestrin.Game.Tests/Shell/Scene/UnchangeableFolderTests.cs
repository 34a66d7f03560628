/*
 * Relaunches a game whose folder has been made unchangeable and checks that the stored progress
 * loads, the notice explains the situation and the files stay as they were. A first run creates
 * the save; its host is then disposed, the lock deleted and the files' bytes read, all before the
 * folder is frozen. The relaunch, the notice and the comparison happen inside the using block that
 * keeps the folder frozen.
 */
using System.Runtime.Versioning;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>A player's folder that takes no changes, and never held the game's lock: the game plays, and says it doesn't save.</summary>
public sealed class UnchangeableFolderTests
{
    /// <summary>
    /// Yields no cases outside Linux, and leaves out the read-only disk where TinyDisk can't make
    /// one.
    /// </summary>
    public static TheoryData<string> Refusals =>
        [.. new[] { "an immutable folder", "a read-only disk" }.Where(name => OperatingSystem.IsLinux() && (name != "a read-only disk" || TinyDisk.CanBeMade))];

    [Theory, MemberData(nameof(Refusals)), SupportedOSPlatform("linux")]
    public void A_folder_that_takes_no_changes_and_has_no_lock_plays_the_save_and_says_that_progress_is_not_kept(string refusal)
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        game.ExpectError("Saving failed");
        game.ExpectError("could not be stored");
        var folder = game.Host.PlayerFolder;
        game.Host.Dispose();
        // This must come before the freeze, after which the folder would refuse the deletion.
        File.Delete(Path.Combine(folder, "kestrin.lock"));
        var stored = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

        using (refusal == "a read-only disk" ? TinyDisk.ReadOnly(folder, stored) : OddFiles.TakeNoChanges(folder))
        {
            game.Relaunch();
            var notice = game.WaitFor<SaveNoticeDialog>();
            Assert.Equal((TextId.セーブできません.GetText(), TextId.msg_セーブできません.GetText()), (notice.m_Title.Text, notice.m_Sentence.Text));
            Assert.Equal([folder, "save_data.bytes: the folder doesn't let the game change its files."], notice.Facts());
            game.Tap(notice.m_Close);
            game.WaitFor<PageHeaderUI>();
            // The 77 coins show that reading still works even though the folder takes no changes.
            Assert.Equal(("Home", 77, false), (game.SceneName, game.Save.Coin, game.Host.FolderTakesChanges));
            // Gives the game something new to save, and the second that follows gives it time to
            // try. The files must still match the earlier bytes.
            game.Save.Coin += 1;
            game.RunFor(1);
            // An immutable folder's log still takes lines at its end, as its entries stay as they are.
            Assert.Equal(
                stored.Where(file => file.Key != "kestrin.log").ToDictionary(),
                Directory.GetFiles(folder).Where(file => !file.EndsWith("kestrin.log", StringComparison.Ordinal)).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));
        }
    }
}
