/*
 * Checks the save file from end to end: first launch, exact stored text, damaged or extreme
 * content, and writes that fail. Most tests seal an edited copy of Fixture, put it at
 * m_Game.SaveFile and then touch Save or SaveDataRuntime.Instance, which loads it. The file must
 * therefore be in place before the first touch, or the game starts without it. A save that can't
 * be run on is moved to SetAsideFiles and a new game begins, whereas one that merely can't be read
 * at the moment raises and stays. The helpers at the end hold what the damage tests share.
 */
using System.Text.RegularExpressions;
using static Kestrin.Game.Tests.SaveFormat;

namespace Kestrin.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly DataGame m_Game = new();

    /// <summary>
    /// The first read after a launch or a Forget loads the file or creates a new game, so even a
    /// plain look at Save can have effects on the disk.
    /// </summary>
    private static SaveDataStorage Save => SaveDataStorage.Instance;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_first_launch_saves_a_new_game_with_one_weapon_and_one_open_machine()
    {
        var weapon = Assert.Single(Save.ItemBox.All);
        // Touched just so that the settings are created too and log the message that is checked
        // below.
        _ = ConfigPreference.Instance;
        m_Game.Host.LetTheDiskFinish();

        Assert.Equal([weapon.DataId], Assert.Single(Save.CharaBox.All).m_EquipmentDataIds);
        Assert.Equal([GachaMasterId.InitialGacha], Save.GachaData.Keys);
        // The order matters: the notice that nothing was found, then the save, then the report
        // that a new game was stored.
        Assert.Collection(
            m_Game.Host.Logged.Select(line => line.Message).Where(line => line.StartsWith("[SaveDataStorage]")),
            line => Assert.Equal("[SaveDataStorage] 保存されたデータがないため、新しく作成します。", line),
            line => Assert.EndsWith("セーブを行います。", line),
            line => Assert.EndsWith("データを新規作成し、保存しました。", line));
        Assert.Contains(
            m_Game.Host.Logged, line => line is { Level: LogLevel.Info, Message: "[ConfigPreference] 保存されたデータがないため、新しく作成します。" });
        // A first launch is no fault, so nothing above Info may be logged, nor any message that
        // contains the word for damage.
        Assert.DoesNotContain(m_Game.Host.Logged, line => line.Level != LogLevel.Info || line.Message.Contains("破損"));
        Assert.Empty(m_Game.SetAsideFiles);
        Assert.Contains($"\"m_AccountUniqueId\":{Save.m_AccountUniqueId},", Unseal(File.ReadAllBytes(m_Game.SaveFile)));
    }

    [Fact]
    public void A_save_written_by_another_program_loads_and_is_written_back_alike()
    {
        File.WriteAllBytes(m_Game.SaveFile, Seal(Fixture));

        Assert.Equal(638000000000000005, Save.LastSaveDate.Ticks);
        // Taken before the save and expected in the file to the tick, which relies on the test's
        // clock standing still in between.
        var savedAt = WallClock.Now.Ticks;
        Assert.True(m_Game.Host.Await(Save.SaveAsync()));

        var expected = Fixture.Replace("638000000000000005", $"{savedAt}");
        // Apart from the save date, the text must come back character for character, including the
        // order of fields and tables.
        Assert.Equal(expected, Unseal(File.ReadAllBytes(m_Game.SaveFile)));
        Assert.Equal((950, 3), (SaveDataRuntime.Instance.Coin, SaveDataRuntime.Instance.PlayerRank));
    }

    [Fact]
    public void A_save_written_before_the_first_battles_hint_owes_none_and_is_written_back_with_it()
    {
        // Cuts the field out entirely. A field that is missing here takes its default of 0 and is
        // written at the end of the next save, so an older save isn't taken for a damaged one.
        File.WriteAllBytes(m_Game.SaveFile, Seal(Fixture.Replace(",\"m_FirstBattleHint\":2", "")));

        Assert.Equal(FirstBattleHint.None, Save.m_FirstBattleHint);
        Assert.True(m_Game.Host.Await(Save.SaveAsync()));
        Assert.EndsWith(",\"m_DaysElapsed\":5,\"m_FirstBattleHint\":0}", Unseal(File.ReadAllBytes(m_Game.SaveFile)));
    }

    /// <summary>
    /// The cases break tables (lengths that differ, keys that repeat), references (unknown masters,
    /// equipment 13 that no item has, a record whose id differs from its key), objects (null or
    /// renamed) and numbers (below the lowest that the game makes). 3155378976000000000 is one tick
    /// past DateTime.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("\"keyArray\":[11,12]", "\"keyArray\":[11]")]
    [InlineData("\"keyArray\":[0,1]", "\"keyArray\":[0,0]")]
    [InlineData("\"keyArray\":[0,1]", "\"keyArray\":[0,1,2]")]
    [InlineData("\"m_MasterId\":1,\"m_Level\"", "\"m_MasterId\":77,\"m_Level\"")]
    [InlineData("\"m_MasterId\":2,", "\"m_MasterId\":777,")]
    [InlineData("\"m_MasterId\":2,", "\"m_MasterId\":10001,")]
    [InlineData("\"m_Rarity\":3", "\"m_Rarity\":9")]
    [InlineData("[11]}", "[13]}")]
    [InlineData("[11]}", "null}")]
    [InlineData("\"m_StageId\":1", "\"m_StageId\":99")]
    [InlineData("{\"m_Id\":1,\"m_RewardObtained\":true}", "null")]
    [InlineData("{\"m_TotalCount\":300,\"m_DeltaCount\":40}", "null")]
    [InlineData("{\"keyArray\":[0,1],\"valueArray\":[true,false]}", "null")]
    [InlineData("638000000000000007", "-1")]
    [InlineData("638000000000000007", "3155378976000000000")]
    [InlineData("\"m_AcceleratedTicks\":30", "\"m_AcceleratedTicks\":-30")]
    [InlineData("\"m_CharaBox\"", "\"m_Other\"")]
    [InlineData("\"m_Amount\":950", "\"m_Amount\":-5")]
    [InlineData("10001,\"m_Level\":1,\"m_Rarity\":1,\"m_Amount\":950", "10000,\"m_Level\":1,\"m_Rarity\":1,\"m_Amount\":-1")]
    [InlineData("\"m_Rarity\":3,\"m_Amount\":2", "\"m_Rarity\":3,\"m_Amount\":-2")]
    [InlineData("\"m_MasterId\":1,\"m_Level\":3", "\"m_MasterId\":1,\"m_Level\":0")]
    [InlineData("\"m_MasterId\":2,\"m_Level\":4", "\"m_MasterId\":2,\"m_Level\":0")]
    [InlineData("\"m_MasterId\":10001,\"m_Level\":1", "\"m_MasterId\":10001,\"m_Level\":-1")]
    [InlineData("\"m_CurrentExp\":12", "\"m_CurrentExp\":-12")]
    [InlineData("\"m_PurchaseCount\":2", "\"m_PurchaseCount\":-2")]
    [InlineData("\"m_TotalCount\":300", "\"m_TotalCount\":-300")]
    [InlineData("\"m_DeltaCount\":40", "\"m_DeltaCount\":-40")]
    [InlineData("\"m_DaysElapsed\":5", "\"m_DaysElapsed\":-5")]
    [InlineData("\"m_BestRecord\":120.01", "\"m_BestRecord\":-120.01")]
    public void A_save_that_the_game_could_not_run_on_is_set_aside(string sound, string damaged)
    {
        // Replace leaves the text alone when it finds nothing, so without this check an outdated
        // case would test the sound fixture.
        Assert.Contains(sound, Fixture);
        AssertStartsAnewAndKeeps(Seal(Fixture.Replace(sound, damaged)));
    }

    /// <summary>
    /// Each entry makes one part of a sound save null. The text is the name of the case and the key
    /// by which the test finds the action, so that the theory's data stays plain strings.
    /// </summary>
    private static readonly Dictionary<string, Action<SaveDataStorage>> s_Holes = new()
    {
        ["the item box's table"] = save => save.ItemBox.m_ItemDict = null!,
        ["the character box's table"] = save => save.CharaBox.m_ItemDict = null!,
        ["a character's equipment"] = save => save.CharaBox.All.First().m_EquipmentDataIds = null!,
        ["a stage's record"] = save => save.StageData[StageMasterId.最初のステージ] = null!,
        ["a counter's table"] = save => save.AchievementCounter.GetOrAdd(AchievementCounterId.EnemyKill).m_Table = null!,
        ["the tutorial's steps"] = save => save.m_TutorialProgress = null!,
    };

    public static TheoryData<string> Holes => [.. s_Holes.Keys];

    [Theory, MemberData(nameof(Holes))]
    public void The_check_gives_a_null_anywhere_in_the_save_its_own_verdict(string hole)
    {
        var save = new SaveDataStorage();
        // Adds a record for the first stage, so that the save under check has one before the stage
        // entry of s_Holes sets it to null.
        save.StageData.GetOrAdd(StageMasterId.最初のステージ);
        // The save has to pass before the hole is made, which proves that the later exception
        // comes from the hole alone.
        SaveValidator.Validate(save);

        s_Holes[hole](save);

        // The check must find the null itself and say so. A NullReferenceException from stumbling
        // over it would be of another type and fail here.
        Assert.Contains("is missing", Assert.Throws<InvalidDataException>(() => SaveValidator.Validate(save)).Message);
    }

    [Fact]
    public void A_document_whose_check_trips_over_a_shape_it_never_foresaw_is_set_aside_and_begun_anew()
    {
        var file = Path.Combine(m_Game.Folder, "notebook.json");
        // An empty list is valid JSON, so reading succeeds, and it is Notebook.Validate that
        // raises when it takes the first page.
        File.WriteAllText(file, """{"m_Pages":[]}""");
        List<string> told = [];
        // Subscribed before Instance is touched, because the file is set aside during that first
        // load.
        using var _ = Notebook.OnSetAside.Subscribe(told.Add);

        Assert.Equal([1], Notebook.Instance.m_Pages);
        m_Game.Host.LetTheDiskFinish();

        // The path told to subscribers leads to the untouched old text, while the usual path holds
        // a new document with the default page.
        Assert.Equal("""{"m_Pages":[]}""", File.ReadAllText(Assert.Single(told)));
        Assert.Equal("""{"m_Pages":[1]}""", File.ReadAllText(file));
    }

    /// <summary>
    /// The counterpart to the damage cases: zero amounts, counts and records are allowed, and
    /// levels go down to 1. Tightening the check beyond these values would throw away real saves.
    /// </summary>
    [Fact]
    public void A_save_at_the_lowest_counts_that_the_game_makes_still_loads()
    {
        (string Sound, string Lowest)[] edges =
        [
            ("\"m_Amount\":950", "\"m_Amount\":0"),
            ("\"m_Rarity\":3,\"m_Amount\":2", "\"m_Rarity\":3,\"m_Amount\":0"),
            ("\"m_Level\":3,\"m_CurrentExp\":12", "\"m_Level\":1,\"m_CurrentExp\":0"),
            ("\"m_MasterId\":2,\"m_Level\":4", "\"m_MasterId\":2,\"m_Level\":1"),
            ("\"m_PurchaseCount\":2", "\"m_PurchaseCount\":0"),
            ("\"m_TotalCount\":300,\"m_DeltaCount\":40", "\"m_TotalCount\":0,\"m_DeltaCount\":0"),
            ("\"m_DaysElapsed\":5", "\"m_DaysElapsed\":0"),
            ("\"m_BestRecord\":120.01", "\"m_BestRecord\":0"),
        ];
        Assert.All(edges, edge => Assert.Contains(edge.Sound, Fixture));
        var lowest = edges.Aggregate(Fixture, (json, edge) => json.Replace(edge.Sound, edge.Lowest));
        File.WriteAllBytes(m_Game.SaveFile, Seal(lowest));

        var view = SaveDataRuntime.Instance;
        // A new game would also be at rank 1, so the account id is what proves that the stored
        // save was loaded.
        Assert.Equal((123456, 0, 1), (Save.m_AccountUniqueId, view.Coin, view.PlayerRank));
        // An item with amount 0 stays in the view; it isn't dropped on loading.
        Assert.Equal(0, view.Items.Values.Single(item => !item.IsCurrencyItem).Amount);
        Assert.Empty(m_Game.SetAsideFiles);
    }

    [Fact]
    public void A_save_written_under_a_clock_set_to_the_year_9500_loads_again()
    {
        var clock = new DateTime(9500, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        // Set before the save is first touched, so that the new game and its dates are made under
        // the late clock.
        m_Game.Host.LaunchedAtUtc = clock;
        // Setting coins saves, which is what puts the late date into the file.
        SaveDataRuntime.Instance.Coin = 777;

        m_Game.Relaunch();

        Assert.Empty(m_Game.SetAsideFiles);
        Assert.Equal(777, SaveDataRuntime.Instance.Coin);
        Assert.Equal(clock.ToLocalTime(), Save.LastSaveDate, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_save_at_the_last_date_there_is_loads_and_its_waits_and_offers_still_count()
    {
        // Moves each of the fixture's dates to the last tick there is and the acceleration to the
        // largest long. Adding a span to such a date, or that many ticks to a time, would
        // overflow, so the code that counts waits has to avoid it.
        var json = Regex.Replace(Fixture, @"6380000000000000\d\d", $"{DateTime.MaxValue.Ticks}")
            .Replace("\"m_AcceleratedTicks\":30", $"\"m_AcceleratedTicks\":{long.MaxValue}");
        File.WriteAllBytes(m_Game.SaveFile, Seal(json));

        var (view, now) = (SaveDataRuntime.Instance, WallClock.Now);
        Assert.Equal(DateTime.MaxValue, Save.LastLoginDate);
        Assert.Empty(m_Game.SetAsideFiles);
        var (machine, offer) = (view.Gachas[(GachaMasterId)2], view.SpecialOffers[(SpecialOfferMasterId)1]);
        // The machine must be ready both now and at the last date, however far the acceleration
        // outruns the wait.
        Assert.Equal([TimeSpan.Zero, TimeSpan.Zero], new[] { now, DateTime.MaxValue }.Select(machine.GetLeftRequiredSpan));
        // The offer began at the last date, so no time has passed and its whole span is left,
        // though its end would lie beyond what DateTime can hold.
        Assert.Equal(offer.Master.m_OfferAvailableSpan, offer.GetLeftAvailableSpan(DateTime.MaxValue));
        // The last login lies ahead of the present clock, so no login day is due.
        Assert.Null(LoginDay.DueAt(now, Save));
        Assert.True(m_Game.Host.Await(Save.SaveAsync()));
    }

    [Fact]
    public void A_save_from_a_build_with_more_stages_keeps_its_progress_and_selects_one_that_exists()
    {
        // The key and the record's own id both become 999, so they still agree. An unknown stage
        // by itself is no damage; a key and an id that differ are.
        var json = Fixture.Replace("\"m_SelectingStageId\":2", "\"m_SelectingStageId\":999")
            .Replace("[1],\"valueArray\":[{\"m_StageId\":1", "[999],\"valueArray\":[{\"m_StageId\":999");
        File.WriteAllBytes(m_Game.SaveFile, Seal(json));

        Assert.Equal(950, SaveDataRuntime.Instance.Coin);
        // The selected stage has to exist and falls back to the first, while the record of stage
        // 999 is kept for a build that knows it.
        Assert.Equal(StageMasterId.最初のステージ, Save.m_SelectingStageId);
        Assert.True(Save.StageData[(StageMasterId)999].m_IsClear);
    }

    [Fact]
    public void A_save_keeps_the_order_in_which_its_tables_were_stored()
    {
        // These pieces have to match the fixture's text exactly, as they serve both to find a
        // table and to build its shuffled form. The check on Contains below catches any drift.
        const string Weapon = "{\"m_DataId\":11,\"m_MasterId\":2,\"m_Level\":4,\"m_Rarity\":3,\"m_Amount\":2}";
        const string Coins = "{\"m_DataId\":12,\"m_MasterId\":10001,\"m_Level\":1,\"m_Rarity\":1,\"m_Amount\":950}";
        const string Kills = "{\"m_TotalCount\":300,\"m_DeltaCount\":40}";
        (string Stored, string Shuffled)[] tables =
        [
            ($"[11,12],\"valueArray\":[{Weapon},{Coins}]", $"[12,11],\"valueArray\":[{Coins},{Weapon}]"),
            ("[0,1],\"valueArray\":[true,false]", "[3,0,4,1],\"valueArray\":[true,true,false,false]"),
            ($"[0],\"valueArray\":[{Kills}]", $"[9,0,4],\"valueArray\":[{Kills.Replace("300", "7")},{Kills},{Kills}]"),
        ];
        Assert.All(tables, table => Assert.Contains(table.Stored, Fixture));
        // Keys and values are shuffled together, so each key keeps its value. The tutorial and
        // counter tables also gain further keys in unsorted order.
        var shuffled = tables.Aggregate(Fixture, (json, table) => json.Replace(table.Stored, table.Shuffled));
        File.WriteAllBytes(m_Game.SaveFile, Seal(shuffled));

        var savedAt = WallClock.Now.Ticks;
        Assert.True(m_Game.Host.Await(Save.SaveAsync()));

        // Sorting a table while loading or saving would change the text and fail here, even though
        // the content stayed the same.
        Assert.Equal(shuffled.Replace("638000000000000005", $"{savedAt}"), Unseal(File.ReadAllBytes(m_Game.SaveFile)));
        Assert.Empty(m_Game.SetAsideFiles);
    }

    /// <summary>
    /// Both arrays grow by one entry, so their lengths agree and the repeated key is the one thing
    /// wrong. In the stage and counter cases the two entries also differ, so keeping either would
    /// lose the other.
    /// </summary>
    [Theory]
    [InlineData("[0,1],\"valueArray\":[true,false]", "[1,0,1],\"valueArray\":[true,false,false]")]
    [InlineData(
        "[1],\"valueArray\":[{\"m_StageId\":1,",
        "[1,1],\"valueArray\":[{\"m_StageId\":1,\"m_IsClear\":false,\"m_BestRecord\":0,\"m_RewardReceived\":false,\"m_IsEndrollShown\":false},{\"m_StageId\":1,")]
    [InlineData(
        "[0],\"valueArray\":[{\"m_TotalCount\":300",
        "[0,0],\"valueArray\":[{\"m_TotalCount\":1,\"m_DeltaCount\":1},{\"m_TotalCount\":300")]
    public void A_save_that_stores_a_key_twice_in_a_table_is_set_aside(string stored, string twice)
    {
        Assert.Contains(stored, Fixture);
        AssertStartsAnewAndKeeps(Seal(Fixture.Replace(stored, twice)));
    }

    /// <summary>
    /// Order doesn't matter, and a further step 5 is tolerated while it is false. If it is true, or
    /// one of the steps 0 to 4 is false or absent, the tutorials aren't all done.
    /// </summary>
    [Theory]
    [InlineData("[0,1,2,3,4]", "[true,true,true,true,true]", true)]
    [InlineData("[4,2,0,3,1]", "[true,true,true,true,true]", true)]
    [InlineData("[0,1,2,3,4,5]", "[true,true,true,true,true,false]", true)]
    [InlineData("[0,1,2,3,4,5]", "[true,true,true,true,true,true]", false)]
    [InlineData("[0,1,2,3,4]", "[true,true,true,true,false]", false)]
    [InlineData("[0,1,2,3]", "[true,true,true,true]", false)]
    public void The_tutorials_are_all_done_when_the_steps_stored_as_done_are_exactly_the_five(
        string steps, string done, bool allDone)
    {
        const string Stored = "\"m_TutorialProgress\":{\"keyArray\":[0,1],\"valueArray\":[true,false]}";
        Assert.Contains(Stored, Fixture);
        var json = Fixture.Replace(Stored, $"\"m_TutorialProgress\":{{\"keyArray\":{steps},\"valueArray\":{done}}}");
        File.WriteAllBytes(m_Game.SaveFile, Seal(json));

        Assert.Equal(allDone, Save.IsTutorialAllDone);
        // A step that the game doesn't know isn't damage; the save still loads.
        Assert.Empty(m_Game.SetAsideFiles);
    }

    [Fact]
    public void A_document_with_no_text_gives_defaults_without_saving()
    {
        // Compressed and encrypted like a real save but with nothing inside, so both layers open
        // and leave an empty text.
        File.WriteAllBytes(m_Game.SaveFile, new Encryption().Save(new Compression().Save([])));

        Assert.False(Save.m_OpeningIsPlayed);
        // Defaults are used in memory, but the file isn't overwritten, unlike on a first launch,
        // which saves at once.
        Assert.Equal(0, m_Game.Writes);
    }

    [Fact]
    public void A_save_that_cannot_be_read_just_now_is_never_replaced()
    {
        File.WriteAllBytes(m_Game.SaveFile, Seal(Fixture));

        // Holding the file open without sharing makes reading fail for the moment. The error has
        // to reach the caller; were it taken for damage, a good save would give way to a new game.
        using (File.Open(m_Game.SaveFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Throws<IOException>(() => Save);
        }

        // A broken item table keeps the save from being checked, which says nothing about the save
        // itself. So the load raises, and once the table is mended the same file loads.
        m_Game.EditTable<ItemMaster>(table => table + "short row\n");
        Assert.Throws<MasterDataException>(() => Save);
        m_Game.EditTable<ItemMaster>(table => table.Replace("short row\n", ""));

        Assert.Equal(123456, Save.m_AccountUniqueId);
        Assert.Empty(m_Game.SetAsideFiles);
    }

    [Fact]
    public void A_refused_save_is_logged_keeps_the_last_good_file_and_goes_out_with_the_next()
    {
        SaveDataRuntime.Instance.Coin = 10;
        // The bytes kept for comparison have to be those of a finished write.
        m_Game.Host.LetTheDiskFinish();
        var good = File.ReadAllBytes(m_Game.SaveFile);

        using (m_Game.RefuseSaves())
        {
            // A refused write gives false as the result and doesn't raise, so a caller must look
            // at the result to learn of it.
            Assert.False(m_Game.Host.Await(SaveScope.Run(() => KestrinApp.ObtainItem(DataGame.NewItem(31), save: true))));
        }

        Assert.Single(m_Game.Host.Errors);
        Assert.Equal(good, File.ReadAllBytes(m_Game.SaveFile));
        // The item stays in memory after the failed write, and the next save that works carries it
        // to the disk.
        Assert.Contains(SaveDataRuntime.Instance.Items.Values, item => item.MasterId == (ItemMasterId)31);

        Assert.True(m_Game.Host.Await(Save.SaveAsync()));
        // Relaunching drops the state in memory, so the item found next can only come from the
        // file.
        m_Game.Relaunch();
        Assert.NotNull(Save.ItemBox.Find((ItemMasterId)31));
    }

    [Fact]
    public void A_scope_writes_once_and_a_change_that_raises_leaves_no_trace()
    {
        SaveDataRuntime.Instance.Coin = 10;
        var writes = m_Game.Writes;

        Assert.True(m_Game.Host.Await(SaveScope.Run(() =>
        {
            SaveDataRuntime.Instance.Coin += 5;
            // The inner scope joins the outer one. The two gains of 5 give 10 + 5 + 5 = 20 coins
            // and a single write.
            SaveScope.Run(() => SaveDataRuntime.Instance.Coin += 5);
        })));
        // Taken after the first scope and compared as text, so that any field left changed by the
        // failed scope would show.
        var before = FieldJson.Write(Save);
        // Raised at once, before anything goes to the disk.
        Assert.IsType<TimeoutException>(Record.Exception(() =>
        {
            _ = SaveScope.Run(() =>
            {
                // Setting coins would normally save at once, and so would obtaining with save:
                // true. Inside a scope both wait for its end, which is why the exception can still
                // undo them.
                SaveDataRuntime.Instance.Coin = 0;
                Save.m_DaysElapsed++;
                KestrinApp.ObtainItem(DataGame.NewItem(31), save: true);
                throw new TimeoutException();
            });
        }));

        // The one write is that of the first scope; the scope that raised added none.
        Assert.Equal(writes + 1, m_Game.Writes);
        Assert.Equal(before, FieldJson.Write(Save));
        Assert.Equal(20, SaveDataRuntime.Instance.Coin);
    }

    [Fact]
    public void A_record_whose_id_is_taken_draws_another()
    {
        var weapon = Save.ItemBox.All.Single();
        // Given the weapon's id on purpose. Ids are how equipment refers to items, so two records
        // with one id would make such a reference ambiguous.
        var clash = new ItemData((ItemMasterId)31, RarityMasterId.N, 1, 1) { m_DataId = weapon.DataId };

        Save.ItemBox.Add(clash);

        // The record already in the box keeps its id, as equipment may point to it; the newcomer
        // is the one that changes.
        Assert.Same(weapon, weapon.DataId.GetItem());
        Assert.Same(clash, clash.DataId.GetItem());
    }

    /// <summary>A document whose check reads its first page without looking, as a check that never met an empty list would.</summary>
    private sealed class Notebook : StorageBase<Notebook>
    {
        public int[] m_Pages = [1];

        /// <summary>
        /// Gives notebook.json in the game's folder, the path that the test writes to. With plain
        /// JSON and no sealing, the test can compare the text directly.
        /// </summary>
        protected override IOResolver GetIOResolver() => new SaveToStoragePath("notebook", StoragePathType.Persistent, ".json");

        protected override SerializeResolver<Notebook> GetSerializeResolver() => new Json<Notebook>();

        /// <summary>
        /// Raises IndexOutOfRangeException on an empty list, not the InvalidDataException of a
        /// planned check, so the loader has to treat other exceptions as damage too.
        /// </summary>
        protected override void Validate() => _ = m_Pages[0];
    }

    /// <summary>
    /// Callers pass the sealed bytes of a damaged save. The helper loads them and checks both
    /// halves of the promise: a new game begins, and the old bytes survive.
    /// </summary>
    private void AssertStartsAnewAndKeeps(byte[] damaged)
    {
        // Files set aside earlier are left out of the comparison below, so that Single finds just
        // the one from this load.
        var known = m_Game.SetAsideFiles;
        File.WriteAllBytes(m_Game.SaveFile, damaged);
        // Drops any save already loaded, so that the next access reads the damaged file.
        SaveDataStorage.Forget();

        // The fixture is at rank 3, so rank 1 shows that a new game has begun.
        Assert.Equal(1, SaveDataRuntime.Instance.PlayerRank);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(m_Game.SetAsideFiles.Except(known))));
    }
}
