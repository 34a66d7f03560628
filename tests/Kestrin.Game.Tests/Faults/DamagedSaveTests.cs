/*
 * Damages saves in many ways and checks that the game keeps each one, tells the player and starts
 * anew. Most tests hand a function from index to bytes to AssertEachStartsAnewAndIsKept, which
 * plants one save after another in the same game. The bytes come from SaveFormat's fixture, or
 * from a save that the game's own storage encodes. Two further tests hold unpacking to its limit,
 * once through a launch and once on Compression alone.
 */
using System.Text.RegularExpressions;
using Kestrin.Harness;
using static Kestrin.Game.Tests.SaveFormat;

namespace Kestrin.Game.Tests;

public sealed class DamagedSaveTests
{
    private const int SavesPerKind = 250;

    /// <summary>
    /// Shared by the tests of this class, so a test copies it before changing a byte.
    /// </summary>
    private static readonly byte[] s_Good = Seal(Fixture);

    /// <summary>
    /// The fixed seed gives the same damage at each run, so a failure can be repeated. The test
    /// class is built anew for each test, which starts the sequence again.
    /// </summary>
    private readonly Random m_Random = new(1);

    /// <summary>
    /// The three kinds of cut take turns. Indexes 0, 3 and 6 keep 0, 16 and 32 bytes; indexes 1, 4
    /// and 7 lose 1, 2 and 3 bytes of the packed data; the rest end at a random byte.
    /// </summary>
    [Fact]
    public void Cut_saves_are_kept_and_the_game_starts() => AssertEachStartsAnewAndIsKept(index => (index % 3) switch
    {
        0 => s_Good[..(index / 3 * 16 % s_Good.Length)], // Between two of the cipher's blocks, starting with the empty file.
        1 => Seal(Fixture, lostTail: 1 + index / 3), // Before the cipher, which so finds nothing wrong.
        _ => s_Good[..m_Random.Next(s_Good.Length)],
    });

    [Fact]
    public void Saves_with_a_flipped_bit_are_kept_and_the_game_starts() => AssertEachStartsAnewAndIsKept(_ =>
    {
        byte[] bytes = [.. s_Good];
        // Shifting 1 by 0 to 7 places picks one bit, and XOR with it always changes the byte.
        bytes[m_Random.Next(bytes.Length)] ^= (byte)(1 << m_Random.Next(8));
        return bytes;
    });

    [Fact]
    public void Saves_of_the_wrong_json_are_kept_and_the_game_starts()
    {
        // Whole texts that are no save: other JSON values, half a surrogate pair as a value and as
        // a name, nesting 5000 deep, and two saves run together.
        string[] strangers = ["{}", "null", "[1]", "7", " ", "\"\\ud800\"", "{\"\\ud800\":1}", new('[', 5000), Fixture + Fixture];
        // Put in place of one value inside the fixture: a wrong type, a number too large for a
        // double, nothing at all, or a list that is never closed.
        string[] misfits = ["null", "\"text\"", "\"\\ud800\"", "[[]]", "1e999", "", "{\"keyArray\":[1]"];
        // The first nine indexes take the strangers in turn. After them each fourth save is cut
        // short, as at index 12, and the others get a misfit, as index 10 gets number 10 % 7 = 3.
        // The pattern finds a value after a colon, bracket or comma: a number, a truth value, or
        // an innermost list or record.
        AssertEachStartsAnewAndIsKept(index => Seal(
            index < strangers.Length ? strangers[index]
            : index % 4 == 0 ? Fixture[..m_Random.Next(1, Fixture.Length)]
            : ReplaceOne(@"(?<=[:\[,])(-?[\d.]+|true|false|\[[^\[\]]*\]|\{[^{}]*\})", misfits[index % misfits.Length])));
    }

    /// <summary>
    /// One id in one place becomes a number from 20,000 up, negated at odd indexes. The other
    /// mentions of the old id stay, so a changed m_DataId also no longer agrees with its key.
    /// </summary>
    [Fact]
    public void Saves_with_unknown_ids_are_kept_and_the_game_starts() => AssertEachStartsAnewAndIsKept(index => Seal(ReplaceOne(
        """(?<=("m_(MasterId|DataId|Rarity|GachaId|StageId|Id|CounterId)":|"m_EquipmentDataIds":\[))-?\d+""",
        $"{m_Random.Next(20_000, int.MaxValue) * (index % 2 == 0 ? 1 : -1)}")));

    [Fact]
    public void Saves_that_decrypt_but_do_not_fit_the_game_are_kept_and_the_game_starts()
    {
        (string Path, string Replacement)[] misfits =
        [
            ("m_ItemBox.m_ItemDict", "null"),
            ("m_CharaBox.m_ItemDict", "null"),
            ("m_CharaBox.m_ItemDict.valueArray.0.m_EquipmentDataIds", "null"),
            ("m_StageData.keyArray", "null"),
            ("m_StageData.valueArray.0", "null"),
            ("m_AchievementCounter.valueArray.0.m_Table.valueArray.0", "null"),
            ("m_AchievementCounter", "null"),
            ("m_ItemBox", "null"),
            // Shapes that no check looks for: a list where a record belongs, and a table written as a plain record.
            ("m_StageData.valueArray.0", "[]"),
            ("m_TutorialProgress", """{"0":true}"""),
        ];
        // The count is the list's length, so each misfit is used once and the index stays in
        // range.
        AssertEachStartsAnewAndIsKept(
            index => SomewhatPlayed().EncodedWith(misfits[index].Path, misfits[index].Replacement), misfits.Length);
    }

    [Fact]
    public void A_small_save_that_unpacks_to_gigabytes_is_kept_after_unpacking_no_further_than_any_save_goes()
    {
        using var game = HeadlessGame.Empty();
        // The L matters: 4 << 30 in int arithmetic overflows to 0, while as a long it is 4 GiB.
        var bomb = PreparedSaves.UnpackingTo(4L << 30);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Relaunch(beforeLaunch: () => File.WriteAllBytes(game.SaveFile, bomb));
        var notice = game.WaitFor<SaveNoticeDialog>();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(TextId.msg_セーブデータ読込失敗.GetText(), notice.m_Sentence.Text);
        Assert.Equal(bomb, File.ReadAllBytes(Path.Combine(game.Host.PlayerFolder, notice.Facts()[0])));
        // Unpacked whole it would take 4 GiB; unpacking stops at the limit, which the memory holds at most twice as it grows.
        Assert.InRange(allocated, 0, 4 * SaveDataStorage.MostTextBytes);
        Assert.True(game.HasLogged("unpacks to more than"));
    }

    [Fact]
    public void A_save_unpacks_to_its_limit_and_not_a_byte_further()
    {
        const int limit = 1 << 20;
        var compression = new Compression(limit);
        // The packing side has no limit passed to it, so the refusal below must come from the
        // loading side. Exactly 1,048,576 bytes pass, and one more throws.
        Assert.Equal(limit, compression.Load(new Compression().Save(new byte[limit])).Length);
        var error = Assert.Throws<InvalidDataException>(() => compression.Load(new Compression().Save(new byte[limit + 1])));
        Assert.Contains("unpacks to more than", error.Message);
    }

    /// <summary>A save with a record in each kind of table, so that each can be spoilt.</summary>
    private static SaveDataStorage SomewhatPlayed()
    {
        var save = new SaveDataStorage();
        save.SettleIn();
        save.ClearStages(1);
        save.AchievementCounter.GetOrAdd(AchievementCounterId.EnemyKill).AddCount(5, key: 0);
        return save;
    }

    /// <summary>Each save is told and kept, a new game begins, and after the last the new game loads at the next launch.</summary>
    private static void AssertEachStartsAnewAndIsKept(Func<int, byte[]> damage, int count = SavesPerKind)
    {
        using var game = HeadlessGame.Empty();
        var folder = game.Host.PlayerFolder;
        // Made in full before the loop, so the random draws come in index order, and kept for the
        // comparison at the end.
        List<byte[]> damaged = [.. Enumerable.Range(0, count).Select(damage)];
        foreach (var bytes in damaged)
        {
            // Taken before the launch, so that the one new name afterwards must be this save's.
            var known = Directory.GetFiles(folder, "save_data.bytes.damaged*");
            // The clock moves on a minute for each save, which gives the kept files different
            // names that sort in the order they were made.
            game.Relaunch(later: TimeSpan.FromMinutes(1), beforeLaunch: () => File.WriteAllBytes(game.SaveFile, bytes));

            // Before the new game begins, the player learns what the old one is called now and where it is.
            var notice = game.WaitFor<SaveNoticeDialog>();
            var keptNow = Assert.Single(Directory.GetFiles(folder, "save_data.bytes.damaged*").Except(known));
            Assert.Equal(("Boot", TextId.msg_セーブデータ読込失敗.GetText()), (game.SceneName, notice.m_Sentence.Text));
            Assert.Equal([Path.GetFileName(keptNow), folder], notice.Facts());
            game.Tap(notice.m_Close);
            game.Settle();

            Assert.Equal("Opening", game.SceneName);
            Assert.Equal(1, game.Save.PlayerRank);
        }

        // Sorting by name gives back the order of damage, so the two lists are compared save by
        // save and byte by byte.
        var kept = Directory.GetFiles(folder, "save_data.bytes.damaged*").Order().Select(File.ReadAllBytes);
        Assert.Equal(damaged, kept);

        // A launch with nothing damaged must load the new game and set nothing further aside.
        game.Relaunch(later: TimeSpan.FromMinutes(1));
        Assert.Equal(("Home", false), (game.SceneName, game.Shows<SaveNoticeDialog>()));
        Assert.Equal(damaged.Count, Directory.GetFiles(folder, "save_data.bytes.damaged*").Length);
    }

    /// <summary>
    /// Replaces one random match in the fixture; what a lookbehind matched stays in place. The
    /// pattern must match somewhere, or the index throws.
    /// </summary>
    private string ReplaceOne(string pattern, string replacement)
    {
        var matches = Regex.Matches(Fixture, pattern);
        var match = matches[m_Random.Next(matches.Count)];
        return Fixture[..match.Index] + replacement + Fixture[(match.Index + match.Length)..];
    }
}
