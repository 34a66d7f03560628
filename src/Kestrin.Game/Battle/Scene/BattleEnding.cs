/*
 * Carries a battle from its result to the parameter of the next scene. GameScene awaits Run once
 * the stage routine has returned a GameResult. Run halts the clock and the controls, starts
 * writing the gains to the save data, and holds a time pause while the result dialog is open. Only
 * then does it choose between the ending and the home screen.
 */
namespace Kestrin.Battle;

/// <summary>Closes a battle: stops play, saves what was won, shows it, and says where to go next.</summary>
internal static class BattleEnding
{
    public static async Task<SceneParameter> Run(GameResult result, CancellationToken token)
    {
        StopPlay();

        // One write before the dialog opens, so that quitting there loses nothing.
        var saveData = SaveDataRuntime.Instance;
        SaveScope.Run(() => WriteBack(result, saveData)).Forget();

        using (await TimePause.CreatePauseAsync(token))
            await Singleton.PageGenerator.ShowGameResult(result, saveData);

        var stage = result.Stage;
        // The ending needs a clear of the last stage in key order, and plays once: the next line
        // sets the flag, and the save after it stores that.
        var showsEnding = result.IsClear && saveData.Stages.Keys.LastOrDefault() == stage.Id && !stage.Data.m_IsEndrollShown;
        stage.Data.m_IsEndrollShown |= showsEnding;
        saveData.Save();
        return showsEnding ? new EndrollSceneParameter(stage.Id) : new HomeSceneParameter();
    }

    private static void StopPlay()
    {
        GameTime.SetTimeActive(false);
        // The hero may be gone by now; the HUD is switched off either way.
        if (Singleton.Me is { IsAlive: true } me)
        {
            me.IsBattleOver = true;
            me.IsPausedPlayerControl = true;
            me.ForceExitRoutine();
        }

        Singleton.HUD.m_Stick.SceneObject.SetActive(false);
        Singleton.HUD.m_PauseButton.SetEnabled(false);
    }

    private static void WriteBack(GameResult result, SaveDataRuntime saveData)
    {
        var stage = result.Stage;
        AchievementHelper.AddEnemyKillCount(result.m_Kills);
        if (result.IsClear)
            AchievementHelper.AddStageClearCount(stage.Id, 1);
        // Tested before RecordFirstClear sets the clear flag, so a repeated clear leaves the
        // selected stage alone.
        if (result.IsClear && !stage.IsClear)
            RecordFirstClear(stage, saveData);
        AnalyticsController.SendCustomEvent(
            result.IsClear ? AnalyticsEventType.StageEnd_Clear : AnalyticsEventType.StageEnd_Failed, stage);

        // A failed run can raise the record too, as only the time counts.
        stage.Data.m_BestRecord = MathF.Max(stage.BestRecord, result.Time);
        saveData.Coin = saveData.Coin.SaturatingAdd(result.m_Coins);
        saveData.m_MainChara.m_Data.GainExp(result.m_OutgameExps);

        // The box gets copies: it would stack later finds onto the very record that the dialog shows.
        foreach (var item in result.m_DropItems)
        {
            var copy = new ItemData(item.MasterId, item.Rarity, item.m_Data.m_Level, item.Amount);
            KestrinApp.ObtainItem(ItemRuntime.CreateRuntime(copy), save: false);
        }
    }

    private static void RecordFirstClear(StageRuntime stage, SaveDataRuntime saveData)
    {
        stage.Data.m_IsClear = true;
        // Selects the stage after the cleared one, or the same one if it is last: with keys 1, 2,
        // 3, clearing 2 leaves 2, 3 and picks 3, while clearing 3 leaves just 3. A stage missing
        // from the keys would make Last throw.
        saveData.m_Storage.m_SelectingStageId = saveData.Stages.Keys.SkipWhile(id => id != stage.Id).Take(2).Last();
        AnalyticsController.SendCustomEvent(AnalyticsEventType.StageClearFirstTime, stage);
    }
}
