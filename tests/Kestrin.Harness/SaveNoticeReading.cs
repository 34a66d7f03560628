namespace Kestrin.Harness;

/// <summary>Reading the notices about the save, and the sheet that tells why it can't be opened.</summary>
public static class SaveNoticeReading
{
    /// <summary>The paths and the system's words as the player reads them, without the marks where their lines may break.</summary>
    public static string[] Facts(this SaveNoticeDialog notice) =>
        [.. notice.m_Facts.Where(label => label.SceneObject.ActiveSelf).Select(label => Read(label.Text))];

    /// <summary>The error's words as the player reads them on the sheet.</summary>
    public static string Reason(this LoadFailureSheet sheet) => Read(sheet.m_Reason.Text);

    private static string Read(string text) => text.Replace(MessageText.LineBreakOpportunity.ToString(), "");
}
