namespace Kestrin.Battle;

/// <summary>The ways in which the battle's dialogs wait for the player. All of them work while time stands still.</summary>
internal static class PlayerAnswers
{
    /// <summary>The index of the first wait to end. The others are cancelled at once, so a closing dialog does nothing more.</summary>
    public static async Task<int> First(CancellationToken token, params Func<CancellationToken, Task>[] waits)
    {
        using var race = new CancelWhenDisposeTokenSource(token);
        return await Wait.Any([.. waits.Select(wait => wait(race.Token))]);
    }

    public static Task<int> FirstTap(CancellationToken token, params ButtonUI[] buttons) =>
        First(token, [.. buttons.Select(button => (Func<CancellationToken, Task>)button.WaitForTap)]);

    /// <summary>Waits for a press anywhere on the screen, from the next frame on.</summary>
    public static async Task AnyPress(CancellationToken token)
    {
        do
            await Wait.NextFrame(token);
        while (!Input.PointerPressed);
    }

    /// <summary>Ends when the button has been tapped and the cost can be paid, sending the player to the shop if it can't.</summary>
    public static async Task WillingToPay(ButtonUI button, ItemCostRuntime cost, Func<Task> visitShop, CancellationToken token)
    {
        do
        {
            await button.WaitForTap(token);
            token.ThrowIfCancellationRequested();
            if (!cost.IsConsumable())
                await visitShop();
        }
        while (!cost.IsConsumable());
    }

    /// <summary>Shows adverts until one is watched to its end (true) or the player gives up.</summary>
    public static async Task<bool> WatchAdvert(PageGenerator generator)
    {
        while (!await AdsSettings.Instance.CreateRuntime().LoadAndShowAd(generator))
        {
            if (!await generator.ShowYesNo(TextId.msg_広告視聴失敗.GetText(), TextId.リトライ.GetText(), TextId.とじる.GetText()))
                return false;
        }

        return true;
    }
}
