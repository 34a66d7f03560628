/*
 * Runs the visit's steps one after another, so that their dialogs don't overlap.
 * InitializeSceneInternal starts StartRoutine without waiting for it. The routine fetches the
 * server's time once and passes it to the capsule waits, the login bonus and the offers, then goes
 * on to the version notice and the tutorial. Steps that wait for a dialog check the token
 * afterwards, so a cancelled token ends the whole chain.
 */
namespace Kestrin.Home;

/// <summary>Starts every visit home with whatever is due: the daily bonus, offers, an update, the tutorial.</summary>
public sealed class HomeScene : SceneInitializer<HomeSceneParameter>
{
    private const float SecondsBeforeTutorial = 1;

    private static readonly PerRun<bool> s_VersionUpdateNotified = new();

    public required SoundProfile m_BGM;
    public required TutorialCanvas m_TutorialTemplate;
    public required PageCanvasUI m_Page;
    public required BadgeSystemBehaviour m_BadgeSystem;

    protected override void OnCreate() => m_BadgeSystem.Set(m_Page);

    protected override void OnStart()
    {
        base.OnStart();
        BackMusicPlayer.Play(m_BGM);
    }

    protected override async Task InitializeSceneInternal(HomeSceneParameter parameter, CancellationToken cancellationToken)
    {
        await base.InitializeSceneInternal(parameter, cancellationToken);
        StartRoutine(DestroyToken).Forget();
    }

    private async Task StartRoutine(CancellationToken token)
    {
        // Without the server's time the whole routine ends here, the version notice and the
        // tutorial included.
        if (await HomeClock.FetchOrGiveUp(token) is not { } now) return;

        CatchUpWaits(now);
        await StartRoutine_LoginBonus(token, now);
        await ShowSpecialOffer(token, now);
        await OfferNewerVersion(token);
        await StartTutorial(token);
    }

    /// <summary>
    /// Asks every capsule wait, so that a start found after now is moved to now before the visit's first write, which keeps
    /// it even if the player quits without looking.
    /// </summary>
    private static void CatchUpWaits(DateTime now)
    {
        foreach (var gacha in SaveDataRuntime.Instance.Gachas.Values) gacha.GetLeftRequiredSpan(now);
    }

    private async Task StartRoutine_LoginBonus(CancellationToken token, DateTime currentTime)
    {
        var save = SaveDataStorage.Instance;
        var due = LoginDay.DueAt(currentTime, save);
        if (due is not null)
        {
            Log.Info(save.m_LastLoginDateTicks == 0
                ? "[CheckAndGetLoginBonus] 初回取得なので本日を起点日とします。0日目のボーナスがもらえます！"
                : $"[CheckAndGetLoginBonus] 前回起動から1日以上経っていたので、{due.DaysElapsed}日目のボーナスがもらえます！");
        }

        // Logged on visits without a bonus too, where due is null and the saved values stand in.
        Log.Info($"LastLoginTime: {due?.Date ?? save.LastLoginDate}");
        Log.Info($"CurrentTime: {currentTime}");
        Log.Info($"ElapsedTime: {due?.DaysElapsed ?? save.m_DaysElapsed}");
        if (due is null) return;

        // The notifications are set before the dialog opens, so they don't depend on the player
        // closing it.
        LoginBonusNotificationScheduler.SetNotificationsFor2Weeks(currentTime, save.m_AccountUniqueId, due.DaysElapsed);
        await m_Page.PageGenerator.ShowLoginBonusDialog(due);
        token.ThrowIfCancellationRequested();
    }

    private async Task ShowSpecialOffer(CancellationToken token, DateTime currentTime)
    {
        using var clock = HomeClock.TickingFrom(currentTime);
        var save = SaveDataRuntime.Instance;
        // A default start time marks an offer that hasn't opened yet. The list must be made here:
        // a lazy query would run again after the stamping below and find none to show.
        var opening = save.SpecialOffers.Values.Where(offer => offer.CanOffer && offer.Data.OfferStartTime == default).ToList();
        foreach (var offer in opening) offer.Data.OfferStartTime = currentTime;
        // Saved before the first dialog, so that the start times don't depend on the player
        // staying to the end.
        save.Save();

        foreach (var offer in opening)
        {
            await m_Page.PageGenerator.ShowSpecialOfferDialog(offer.Id, currentTime, clock);
            token.ThrowIfCancellationRequested();
        }
    }

    private async Task OfferNewerVersion(CancellationToken token)
    {
        // Nobody is kept waiting for the list: a slow answer serves the next visit.
        VersionInfoRetriever.RequestVersionFetchAsync().Forget();
        if (!VersionInfoRetriever.VersionUpgradeAvailable() || s_VersionUpdateNotified.Value) return;

        // Set before the dialog rather than after, so a visit cut short during it still counts as
        // notified.
        s_VersionUpdateNotified.Value = true;
        var sentence = SettingUIUtil.DescribeUpgrade(TextId.msg_バージョンアップ可能);
        var accepted = await m_Page.PageGenerator.ShowYesNo(sentence, TextId.ストアに移動.GetText(), TextId.キャンセル.GetText());
        token.ThrowIfCancellationRequested();
        if (accepted) Services.Current.Links.Open(Defines.Url.Store);
    }

    private async Task StartTutorial(CancellationToken token)
    {
        if (SaveDataStorage.Instance.IsTutorialAllDone) return;

        // The tutorial gets the page-change hook first, so it is in place by the time the page is
        // reloaded one second later.
        m_TutorialTemplate.Instantiate().Set(m_Page.OnPageChanged);
        await Wait.Seconds(SecondsBeforeTutorial, token);
        m_Page.ReloadForTutorial();
    }
}
