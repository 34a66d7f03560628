/*
 * Shows folder names with control characters or tags on the two places that print a path: the
 * notice for a save set aside and the sheet for a failed load. Both are opened directly with
 * made-up paths, so no such folder has to exist. The labels must hold no raw control character and
 * lack no glyph, and the path must read as OutsideText.Visible writes it.
 */
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>A folder's name is the player's to choose, and may hold any character but a slash.</summary>
public sealed class ControlCharacterTests
{
    public static TheoryData<string> Names => [.. ControlledNames.All];

    [Theory, MemberData(nameof(Names))]
    public void A_folder_named_with_control_characters_shows_them_on_the_notice_and_on_the_sheet(string name)
    {
        using var game = HeadlessGame.AtHome();
        // The notice takes this path apart: the file's name is its first fact and the folder its
        // second.
        var kept = $"/home/{name}/Kestrin/save_data.bytes.damaged-20261229-230031";

        var told = game.Pages.PageGenerator.ShowSaveSetAside(kept);
        var notice = game.WaitFor<SaveNoticeDialog>();
        Assert.All(notice.m_Facts, label => Assert.False(ControlledNames.HasRawControl(label.Text), label.Text));
        Assert.All(notice.m_Facts, label => Assert.Equal("", label.MissingCharacters));
        Assert.Equal($"/home/{OutsideText.Visible(name)}/Kestrin", notice.Facts()[1]);
        game.Tap(notice.m_Close);
        game.Await(told);

        // The sheet belongs to the start, and is only looked at here.
        // An input/output error, as the system numbers it on Linux and macOS.
        _ = LoadFailureSheet.Show(new IOException($"{kept}: Input/output error", 5), $"/home/{name}/Kestrin/save_data.bytes");
        var sheet = game.WaitFor<LoadFailureSheet>();
        Assert.False(ControlledNames.HasRawControl(sheet.m_Reason.Text), sheet.m_Reason.Text);
        Assert.Equal("", sheet.m_Reason.MissingCharacters);
        // The number 5 is read as a disk error outside Windows, so there the cause follows the
        // path; on Windows the path stands alone.
        var cause = OperatingSystem.IsWindows() ? "" : ": the disk failed to read it.";
        Assert.Equal($"/home/{OutsideText.Visible(name)}/Kestrin/save_data.bytes{cause}", sheet.Reason());
    }

    [Fact]
    public void A_folder_named_like_a_tag_is_shown_as_written_on_the_notice()
    {
        using var game = HeadlessGame.AtHome();
        var folder = "/home/<size=400>ann<br><br><br></size>/Kestrin";

        var told = game.Pages.PageGenerator.ShowSaveSetAside($"{folder}/save_data.bytes.damaged-20261229-230031");
        var notice = game.WaitFor<SaveNoticeDialog>();
        var label = notice.m_Facts[1];
        Assert.Equal(folder, notice.Facts()[1]);
        // An unchanged font size shows that neither the size tag nor the line breaks were obeyed.
        Assert.Equal(label.FontSize, label.FittedFontSize, 0.5f);
        game.Tap(notice.m_Close);
        game.Await(told);
    }
}
