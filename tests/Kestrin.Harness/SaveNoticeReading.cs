namespace Kestrin.Harness;

/// <summary>Reading the notices about the save.</summary>
public static class SaveNoticeReading
{
    /// <summary>The paths and the system's words as the player reads them, without the marks where their lines may break.</summary>
    public static string[] Facts(this SaveNoticeDialog notice) =>
        [.. notice.m_Facts.Where(label => label.SceneObject.ActiveSelf).Select(label => label.Text.Replace("\u200B", ""))];
}
