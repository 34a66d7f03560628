namespace Kestrin.Game.Tests;

/// <summary>The game's data with no scene: the shipped tables plus the test's rows, in a folder that outlives a relaunch.</summary>
internal sealed class DataGame : IDisposable
{
    private readonly Dictionary<string, string> m_Tables = [];

    public DataGame() => Host = Launch();

    public HeadlessHost Host { get; private set; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("kestrin-").FullName;
    public string SaveFile => Path.Combine(Folder, "save_data.bytes");
    public string[] SetAsideFiles => Directory.GetFiles(Folder, "save_data.bytes.damaged*");
    public int Writes => Host.Logged.Count(line => line.Message == "[SaveDataStorage] セーブを行います。");

    public static ItemRuntime NewItem(int id, RarityMasterId rarity = RarityMasterId.N, int amount = 1, int level = 1) =>
        ItemRuntime.CreateRuntime(new ItemData((ItemMasterId)id, rarity, level, amount));

    /// <summary>Adds rows written as "column=cell column=cell"; other cells are empty, and a known id replaces its row.</summary>
    public DataGame AddRows<T>(params string[] rows) where T : IMasterData
    {
        foreach (var row in rows)
        {
            AddRow<T>([.. row.Split(' ').Select(cell => cell.Split('=')).Select(cell => (cell[0], cell[1]))]);
        }

        return this;
    }

    /// <summary>Adds one row whose cells may hold blanks and commas; other cells are empty.</summary>
    public DataGame AddRow<T>(params (string Column, string Cell)[] cells) where T : IMasterData => EditTable<T>(table =>
    {
        var header = table[..table.IndexOf('\n')].Split(',');
        var byColumn = cells.ToDictionary(cell => cell.Column, cell => cell.Cell);
        Assert.Empty(byColumn.Keys.Except(header));
        return table + string.Join(',', header.Select(column => Quoted(byColumn.GetValueOrDefault(column) ?? ""))) + "\n";
    });

    public DataGame EditTable<T>(Func<string, string> edit) where T : IMasterData
    {
        var path = MasterDataUtility.GetDataPath<T>(isDev: false);
        m_Tables[path] = edit(m_Tables.GetValueOrDefault(path) ?? ContentFiles.ReadText(path + ".csv"));
        RegisterTables();
        MasterData.ClearCache();
        return this;
    }

    /// <summary>Makes the disk refuse every save until the result is disposed.</summary>
    public IDisposable RefuseSaves()
    {
        // A save still on its way would make its own file where the obstacle goes.
        Host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        var obstacle = Directory.CreateDirectory(SaveFile + "~new");
        return new CallbackDisposable(() =>
        {
            Host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
            obstacle.Delete();
        });
    }

    public void Relaunch()
    {
        Host.Dispose();
        Host = Launch();
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static string Quoted(string cell) =>
        cell.Contains(',') || cell.Contains('"') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;

    private HeadlessHost Launch()
    {
        var host = new HeadlessHost(playerFolder: Folder);
        Resources.Register(GeneralSettings.path, () => new GeneralSettings());
        RegisterTables();
        CachedApplicationPath.Init();
        return host;
    }

    private void RegisterTables()
    {
        foreach (var (path, table) in m_Tables)
        {
            Resources.Register(path, () => table);
        }
    }
}
