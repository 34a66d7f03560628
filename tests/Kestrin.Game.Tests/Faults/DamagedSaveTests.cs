using System.Text.RegularExpressions;
using Kestrin.Harness;
using static Kestrin.Game.Tests.SaveFormat;

namespace Kestrin.Game.Tests;

public sealed class DamagedSaveTests
{
    private const int SavesPerKind = 250;

    private static readonly byte[] s_Good = Seal(Fixture);

    private readonly Random m_Random = new(1);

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
        bytes[m_Random.Next(bytes.Length)] ^= (byte)(1 << m_Random.Next(8));
        return bytes;
    });

    [Fact]
    public void Saves_of_the_wrong_json_are_kept_and_the_game_starts()
    {
        string[] strangers = ["{}", "null", "[1]", "7", " ", "\"\\ud800\"", "{\"\\ud800\":1}", new('[', 5000), Fixture + Fixture];
        string[] misfits = ["null", "\"text\"", "\"\\ud800\"", "[[]]", "1e999", "", "{\"keyArray\":[1]"];
        AssertEachStartsAnewAndIsKept(index => Seal(
            index < strangers.Length ? strangers[index]
            : index % 4 == 0 ? Fixture[..m_Random.Next(1, Fixture.Length)]
            : ReplaceOne(@"(?<=[:\[,])(-?[\d.]+|true|false|\[[^\[\]]*\]|\{[^{}]*\})", misfits[index % misfits.Length])));
    }

    [Fact]
    public void Saves_with_unknown_ids_are_kept_and_the_game_starts() => AssertEachStartsAnewAndIsKept(index => Seal(ReplaceOne(
        """(?<=("m_(MasterId|DataId|Rarity|GachaId|StageId|Id|CounterId)":|"m_EquipmentDataIds":\[))-?\d+""",
        $"{m_Random.Next(20_000, int.MaxValue) * (index % 2 == 0 ? 1 : -1)}")));

    private static void AssertEachStartsAnewAndIsKept(Func<int, byte[]> damage)
    {
        using var game = HeadlessGame.Empty();
        var folder = game.Host.PlayerFolder;
        List<byte[]> damaged = [.. Enumerable.Range(0, SavesPerKind).Select(damage)];
        foreach (var bytes in damaged)
        {
            var known = Directory.GetFiles(folder, "save_data.bytes.damaged*");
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

        var kept = Directory.GetFiles(folder, "save_data.bytes.damaged*").Order().Select(File.ReadAllBytes);
        Assert.Equal(damaged, kept);
    }

    private string ReplaceOne(string pattern, string replacement)
    {
        var matches = Regex.Matches(Fixture, pattern);
        var match = matches[m_Random.Next(matches.Count)];
        return Fixture[..match.Index] + replacement + Fixture[(match.Index + match.Length)..];
    }
}
