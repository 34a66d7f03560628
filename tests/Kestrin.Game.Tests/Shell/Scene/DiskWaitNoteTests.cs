/*
 * Checks the note that tells the player the disk is slow to answer. The tests stall the disk
 * inside a using block, run the manual clock past the moment the note is due, and look at the game
 * while the stall lasts. Leaving the block lets the disk answer, after which the note must go and
 * the held work must finish. One test stalls a write during play and the other a whole launch, and
 * both use AssertNoteIsReadAboveAll to check the words and the drawing order.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class DiskWaitNoteTests
{
    /// <summary>In seconds on the manual clock: the note comes once a job has taken a second, give or take a few frames.</summary>
    private const float SoonestNote = 1, LatestNote = 1.2f;

    public static TheoryData<string> Places => ["home", "battle", "curtain"];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_stalled_write_is_told_after_a_second_above_everything_and_play_goes_on_beneath_it(string place)
    {
        using var game = place == "battle" ? HeadlessGame.InBattle() : HeadlessGame.AtHome();
        // Declared outside the block because its completion is checked after the stall has ended.
        Task write;
        using (game.Host.StallDisk())
        {
            // It stands for any write of the player's folder, which the disk thread runs in turn.
            write = Host.Current.Disk.Run(() => { }, "writing the save");
            // Stops at 0.9 s, just before the note is due. The limit further down allows 1.2 - 1 +
            // 0.1 = 0.3 s more, so the note has to come by 1.2 s.
            game.RunFor(SoonestNote - 0.1f);
            Assert.False(DiskWaitNote.IsShowing);
            // Starting the change this late puts the curtain up around the time the note appears,
            // so the two compete for the top.
            if (place == "curtain")
                SceneSystem.Shared.ChangeScene(new GameSceneParameter(StageMasterId.最初のステージ)).Forget();

            var battleTime = GameTime.time;
            game.RunUntil(() => DiskWaitNote.IsShowing, limit: LatestNote - SoonestNote + 0.1f);
            AssertNoteIsReadAboveAll(TextId.msg_ディスク待ち.GetText());
            if (place == "curtain")
                Assert.True(game.Shows<TransitionCanvas>());

            game.RunFor(2);
            Assert.True(DiskWaitNote.IsShowing);
            Assert.Equal(1, Time.Scale);
            // battleTime was read before the note came, so the 2 s run after it must take the
            // battle clock more than 2 s further.
            if (place == "battle")
                Assert.True(GameTime.time > battleTime + 2);
            if (place == "home")
            {
                // The tap must reach the home page through the note, and the scene change must
                // complete although the disk is still stalled.
                game.Tap(TextId.スタート);
                game.RunUntil(() => game.SceneName == "Game");
            }

            // Still pending, which shows that the checks above ran during the stall and not after
            // it.
            Assert.False(write.IsCompleted);
        }

        game.Step(2);
        Assert.True(write.IsCompletedSuccessfully);
        Assert.False(DiskWaitNote.IsShowing);
        Assert.True(game.HasLogged("[DiskWaitNote] Shown: "));
    }

    [Fact]
    public void A_launch_on_a_stalled_disk_shows_the_title_then_the_note_in_the_systems_language_and_goes_on_once_the_disk_answers()
    {
        using var game = HeadlessGame.AtHome(save => save.Give(coins: 77));
        // French differs from the English expected below, so the note's words reveal whether the
        // preference was read too early.
        LanguageConfig.LanguageType = LanguageType.fr;

        using (game.RelaunchOnAStalledDisk())
        {
            var launch = Time.SinceStartup;
            game.Step();
            Assert.True(ShowsTheTitle());
            game.RunUntil(() => DiskWaitNote.IsShowing, limit: LatestNote + 0.1f);
            Assert.InRange(Time.SinceStartup - launch, SoonestNote, LatestNote);

            // The preferences that hold the player's language are what the disk holds back.
            AssertNoteIsReadAboveAll(TextId.msg_ディスク待ち.GetText(LanguageType.en));
            // Five more seconds show that the launch keeps waiting for the disk and doesn't give
            // up and go on without the save.
            game.RunFor(5);
            Assert.True(ShowsTheTitle() && DiskWaitNote.IsShowing);
            Assert.Equal("Boot", game.SceneName);
        }

        game.RunUntil(() => game.SceneName == "Home");
        game.Settle();
        Assert.False(DiskWaitNote.IsShowing);
        // The save and the language both come through the stalled launch; neither may fall back to
        // a default.
        Assert.Equal((77, LanguageType.fr), (game.Save.Coin, LanguageConfig.LanguageType));
        Assert.True(game.HasLogged("[DiskWaitNote] Shown: "));
    }

    private static bool ShowsTheTitle() =>
        Scenes.FindAll<Canvas>().Exists(canvas => canvas is { Name: "Title", SceneObject.ActiveInHierarchy: true });

    /// <summary>Its words are shown, and no canvas lies over its own, the curtain's and the notices' about the save included.</summary>
    private static void AssertNoteIsReadAboveAll(string words)
    {
        var note = DiskWaitNote.Shown!;
        Assert.True(note.m_Sentence.SceneObject.ActiveInHierarchy);
        Assert.Equal(words, note.m_Sentence.Text);
        var order = note.GetComponent<Canvas>()!.SortingOrder;
        // The comparison includes equal orders, so a canvas that ties with the note counts as
        // lying over it. The note's own canvas matches too, which is why exactly its name is
        // expected.
        var over = Scenes.FindAll<Canvas>().Where(canvas => canvas.SceneObject.ActiveInHierarchy && canvas.SortingOrder >= order);
        Assert.Equal([note.Name], over.Select(canvas => canvas.Name));
    }
}
