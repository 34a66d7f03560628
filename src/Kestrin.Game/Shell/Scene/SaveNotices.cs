namespace Kestrin.Shell;

/// <summary>
/// Stops the game with a notice when the save can't be written, and when a save that couldn't be read was put aside for a
/// new game, and when a trade didn't happen because another still waited for its write. A refused save of progress, which is
/// kept in memory, is told once, and again only after a save has gone through; a trade that the refusal undid is told every time. The notices lie above every scene and its curtain, so that neither
/// another dialog nor a scene change can hide or end them.
/// </summary>
public sealed class SaveNotices
{
    public const string ResourcePath = "Shell/SaveNotices";

    private static readonly PerRun<SaveNotices?> s_Shared = new();

    private readonly Queue<(string About, Func<PageGenerator, Task> Show)> m_Waiting = [];
    private bool m_IsRefusalTold;
    private bool m_IsShowing;

    private SaveNotices()
    {
        SaveDataStorage.OnRefused.Subscribe(TellRefusal);
        SaveDataStorage.OnWritten.Subscribe(_ => m_IsRefusalTold = false);
        SaveDataStorage.OnSetAside.Subscribe(kept => Tell($"the save was kept as {kept}", generator => generator.ShowSaveSetAside(kept)));

        // Nothing else would show that the second trade didn't happen.
        SaveScope.OnRefusedAsBusy.Subscribe(_ => Tell("a trade was refused, as another waited for its write",
            generator => generator.ShowNotify(TextId.msg_取引待ち.GetText())));
    }

    /// <summary>Whether a notice is on the screen or waiting for its turn.</summary>
    public static bool IsShowing => s_Shared.Value is { m_IsShowing: true };

    /// <summary>Starts to follow the save. The scene system does this at boot, before the save is read.</summary>
    public static void Watch() => s_Shared.Value ??= new SaveNotices();

    /// <summary>Ends when the player has dismissed every notice.</summary>
    public static Task WhenDismissed(CancellationToken token = default) => Wait.Until(() => !IsShowing, token);

    private void TellRefusal(SaveRefusal refusal)
    {
        // Nothing else would show that the trade didn't happen: it would look like a button that does nothing.
        if (refusal.UndidATrade)
        {
            Tell($"a trade was undone, as {refusal.Folder} takes no saves", generator => generator.ShowTradeUndone(refusal));
            return;
        }

        if (m_IsRefusalTold)
            return;

        m_IsRefusalTold = true;
        Tell($"{refusal.Folder} takes no saves", generator => generator.ShowSaveRefused(refusal));
    }

    private void Tell(string about, Func<PageGenerator, Task> show)
    {
        m_Waiting.Enqueue((about, show));
        if (!m_IsShowing)
            ShowAll().Forget();
    }

    private async Task ShowAll()
    {
        m_IsShowing = true;
        using var dismissed = new CancellationTokenSource();

        // Taken at once, unless a dialog holds the pause already: then the game is stopped, and this waits in line to keep it so.
        var pause = TimePause.CreatePauseAsync(dismissed.Token);
        PageCanvasUI? canvas = null;
        try
        {
            // The boot starts the sound just after it has read the save.
            await Wait.NextFrame();
            canvas = Resources.Load<PageCanvasUI>(ResourcePath).Instantiate();
            canvas.SceneObject.KeepAcrossScenes();
            while (m_Waiting.TryDequeue(out var notice))
            {
                var shown = notice.Show(canvas.PageGenerator);
                Log.Info($"[SaveNotices] Shown: {notice.About}.");
                await shown;
            }
        }
        finally
        {
            m_Waiting.Clear();
            dismissed.Cancel();
            if (pause.IsCompletedSuccessfully)
                pause.Result.Dispose();

            canvas?.SceneObject.Destroy();
            m_IsShowing = false;
        }
    }
}
