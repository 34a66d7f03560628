using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Tools;

/// <summary>
/// The last stage, played to its result by the pilot with late gear. She is healed, so that it is always seen through. A
/// small bench plays only its first ten seconds.
/// </summary>
internal static class LastStage
{
    private static readonly ItemKey[] s_Gear =
    [
        ItemKey.StarWand, ItemKey.JackBomb, ItemKey.BottleRocket, ItemKey.VoltShears, ItemKey.SteamKettle, ItemKey.DrummerBear,
        ItemKey.RocketHorse, ItemKey.ThunderKey, ItemKey.StarlightCoat, ItemKey.CometBoots, ItemKey.ClockworkGauntlets, ItemKey.GoldenKey,
    ];

    private const int SmallFrames = 600;

    public static void Prepare(SaveDataStorage save)
    {
        save.ClearStages(MasterData.Instance.m_StageMasterDict.Count - 1);
        foreach (var item in s_Gear) save.Give(item, RarityMasterId.UR, level: 15, equip: true);
    }

    /// <param name="runFrame">Runs each frame, so that it can measure the game apart from the pilot.</param>
    public static void Play(HeadlessGame game, Action runFrame)
    {
        game.Tap(TextId.スタート);
        game.WaitFor<GameScene>();
        game.ShieldHero();

        // The pilot's turns are counted from the battle's first frame, so that a launch that takes a frame more or less to
        // reach it plays the same battle.
        var start = Time.FrameCount;
        var smallEnd = start + SmallFrames;
        for (var pages = game.Pages; pages.CurrentPage is not ResultDialog && !(RunSize.IsSmall && Time.FrameCount >= smallEnd); runFrame())
        {
            if ((Time.FrameCount - start) % Pilot.FramesPerDecision != 0) continue;
            if (pages.CurrentPage is null)
            {
                game.Steer(Pilot.ChooseWay(game.Hero));
                continue;
            }

            var card = (pages.CurrentPage as UpgradeChoiceDialog)?.m_Choices[0].Button.UiTransform.ScreenRect.Center ?? Screen.Size / 2;
            game.Host.Input.SetPointerButton(card, down: true);
            game.Host.Input.SetPointerButton(card, down: false);
        }
    }
}
