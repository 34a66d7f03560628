using System.Text.Json;
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>
/// The trades of the table in <see cref="SlowDiskTests"/>: how each is made by the player's input, and what it gives and takes,
/// as the save holds it.
/// </summary>
/// <param name="Open">Goes to the button that makes the trade.</param>
/// <param name="Make">Presses it.</param>
internal sealed record TradeDiskTable(
    Action<SaveDataStorage> Prepare, Action<HeadlessGame> Open, Action<HeadlessGame> Make, Func<SaveDataRuntime, long> Price, Func<SaveDataRuntime, long> Goods)
{
    private const int WelcomeGift = 1001;
    private const int WrenchKit = 2001;
    private const int PinchOfGems = 3001;

    /// <summary>The system's number for a disk that failed to write.</summary>
    public const int InputOutputError = 5;

    public static GachaRuntime SecondMachine => ((GachaMasterId)2).GetRuntime();

    public static readonly Dictionary<string, TradeDiskTable> Trades = new()
    {
        ["a pull"] = new(
            save => save.Give(coins: 1000),
            game => game.OpenPlayPage(),
            game => game.Tap(game.Find<GachaPlayPageUI>().GachaButton),
            save => save.Coin,
            Gear),
        ["a pack for gems"] = new(save => save.Give(gems: 500), game => ChoosePack<BuyConfirmDialogUI>(game, WrenchKit), game => game.ConfirmPurchase(), save => save.Gem, Gear),
        ["a pack for coins"] = new(
            save => save.Give(coins: 1000),
            game =>
            {
                ChoosePack<ItemCountSelectDialog>(game, PinchOfGems);
                game.Tap(TextId.OK);
                game.WaitFor<BuyConfirmDialogUI>();
            },
            game => game.ConfirmPurchase(),
            save => save.Coin,
            save => save.Gem),
        ["a pack for money"] = new(
            _ => { },
            game => ChoosePack<BuyConfirmDialogUI>(game, WelcomeGift),
            game => game.ConfirmPurchase(),
            _ => ((ShopItemMasterId)WelcomeGift).GetRuntime().Data.m_PurchaseCount,
            save => save.Gem),
        ["an unlock"] = new(
            save => save.Give(gachaPoints: SecondMachine.m_UnlockCost.Price),
            game =>
            {
                game.Tap(game.OpenMachines().GachaPlayButton);
                game.WaitFor<ItemConsumptionDialog>();
            },
            game => game.Tap(TextId.OK),
            save => save.GachaPoint,
            _ => (long)SecondMachine.m_UnlockState),
        ["a speed-up"] = new(
            save => save.Give(gems: 500, gachaPoints: SecondMachine.m_UnlockCost.Price),
            game =>
            {
                var machine = game.OpenMachines().GachaPlayButton;
                game.Tap(machine);
                game.Tap(game.WaitFor<ItemConsumptionDialog>().m_ConfirmButton);
                game.SitOutLoading();
                game.Tap(machine);
                game.WaitFor<ItemCountSelectDialog>();
            },
            game => game.Tap(TextId.OK),
            save => save.Gem,
            save => save.m_Storage.GachaData.GetOrAdd((GachaMasterId)2).m_AcceleratedTicks),
    };

    /// <summary>Of an item kind, what the box holds: the first arrival of each is an event that analytics and the journal report.</summary>
    public static HashSet<string> Kinds(SaveDataRuntime save) =>
        [.. save.Items.Values.Where(item => !item.IsCurrencyItem && item.Amount > 0).Select(item => item.ItemSortKey.ToString())];

    /// <summary>The names of the events that the journal in the player's folder holds, for the events that trades report.</summary>
    public static List<string> Journal(string folder)
    {
        var path = Path.Combine(folder, JournalName);
        return !File.Exists(path) ? [] :
        [
            .. File.ReadAllLines(path)
                .Select(line => JsonDocument.Parse(line).RootElement)
                .Where(line => line.GetProperty("service").GetString() == "attribution")
                .Select(line => line.GetProperty("name").GetString()!)
                .Where(Reported.Contains),
        ];
    }

    /// <summary>What the trades report: an item's first arrival, a machine's unlocking, a payment in the store.</summary>
    public static readonly string[] Reported = ["ItemGetFirstTime", "GachaUnlock", "PurchaseRaw"];

    public const string JournalName = "events.jsonl";

    private static long Gear(SaveDataRuntime save) => save.Items.Values.Where(item => !item.IsCurrencyItem).Sum(item => item.Amount);

    /// <summary>Taps the pack's tile and waits for the dialog that asks for its purchase: a count for a pack without a limit.</summary>
    private static void ChoosePack<TDialog>(HeadlessGame game, int pack) where TDialog : Component
    {
        game.Open(RootPages.ショップ);
        game.Tap(Scenes.FindAll<ShopPackUI>().First(tile => tile.Runtime?.Id == (ShopItemMasterId)pack).Button);
        game.WaitFor<TDialog>();
    }
}
