namespace Kestrin.Shell;

/// <summary>
/// Says, over every scene and its curtain, that the game is waiting for its disk, for as long as a read or write of the
/// player's folder has taken more than a second. It takes no presses and stops nothing: play goes on beneath it.
/// </summary>
public sealed class DiskWaitNote : Component
{
    public const string ResourcePath = "Shell/DiskWaitNote";

    /// <summary>The table's English words, for when the table itself can't be read.</summary>
    private const string WithoutTables = "Waiting for the disk that holds your save…";

    private static readonly PerRun<DiskWaitNote?> s_Shared = new();

    /// <summary>What is shown while the disk is slow, and hidden otherwise.</summary>
    public required UiTransform m_Note;
    public required Label m_Sentence;

    /// <summary>Whether the note is on the screen.</summary>
    public static bool IsShowing => s_Shared.Value is { IsAlive: true } note && note.m_Note.SceneObject.ActiveSelf;

    /// <summary>The note as it is shown, or null while it isn't.</summary>
    public static DiskWaitNote? Shown => IsShowing ? s_Shared.Value : null;

    /// <summary>Starts to follow the disk. The scene system does this at boot, before anything of the player's folder is read.</summary>
    public static void Watch()
    {
        if (s_Shared.Value is { IsAlive: true })
            return;

        var note = Resources.Load<DiskWaitNote>(ResourcePath).Instantiate();
        note.SceneObject.KeepAcrossScenes();
        s_Shared.Value = note;
    }

    protected override void OnCreate() => m_Note.SceneObject.SetActive(false);

    protected override void OnLateUpdate()
    {
        var disk = Host.Current.Disk;
        var isWaiting = disk.IsWaitingLong;
        if (isWaiting == m_Note.SceneObject.ActiveSelf)
            return;

        if (isWaiting)
        {
            m_Sentence.Text = Sentence();
            Log.Info($"[DiskWaitNote] Shown: {disk.Doing ?? "a disk job"} has taken over {DiskThread.SlowAfter.TotalSeconds:0} s.");
        }
        else
        {
            Log.Info("[DiskWaitNote] Gone: the disk has answered.");
        }

        m_Note.SceneObject.SetActive(isWaiting);
    }

    /// <summary>
    /// In the language of the moment, which at launch may be the system's until the preferences are read. While the sheet says
    /// that the tables can't be read, the disk may be slow too, and the note speaks English as the sheet does.
    /// </summary>
    private static string Sentence()
    {
        try
        {
            return TextId.msg_ディスク待ち.GetText();
        }
        catch (Exception error) when (error is MasterDataException or AssetException)
        {
            return WithoutTables;
        }
    }
}
