/*
 * Checks how the page canvas stacks, hides, dims and closes its pages and dialogs. The constructor
 * places a fresh canvas and records each page it announces in m_Announced, which tests clear just
 * before the step whose announcements they compare. Dialogs are opened through the canvas's
 * PageGenerator, whose methods return tasks, and are then answered with taps from the harness.
 * MainPage supplies plain pages for the tests that push one or set a new root.
 */
using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class PageStackTests : WidgetTest
{
    private readonly PageCanvasUI m_Canvas;
    /// <summary>
    /// Holds announcements in order; a null entry means that no page was left on the canvas.
    /// </summary>
    private readonly List<PageUI?> m_Announced = [];

    public PageStackTests()
    {
        m_Canvas = Template.Place(PageCanvases.Create());
        m_Canvas.OnPageChanged.Subscribe(change => m_Announced.Add(change.Page));
    }

    private PageGenerator Pages => m_Canvas.PageGenerator;

    [Theory]
    [InlineData(TextId.はい, true)]
    [InlineData(TextId.いいえ, false)]
    public void Questions_are_answered_and_go_away_even_in_a_pause(TextId answer, bool expected)
    {
        // With scaled time standing still, anything in the dialogs that ran on it would never
        // finish.
        Time.Scale = 0;
        // The array is filled from left to right, so questions[1] lies on top and takes the first
        // tap, while questions[0] must stay unanswered.
        Task<bool>[] questions = [Pages.ShowYesNo("Below?"), Pages.ShowTextScrollYesNoDialog("Title", "Above?")];

        Game.Tap(answer);
        Assert.Equal(expected, Game.Await(questions[1]));
        Assert.False(questions[0].IsCompleted);

        Game.Tap(answer);
        Assert.Equal(expected, Game.Await(questions[0]));
        Game.Settle();
        Assert.Empty(Scenes.FindAll<PageUI>());
        Assert.Null(m_Announced[^1]);
    }

    /// <summary>
    /// As a property this is worked out on each read, when s_Openers is already filled. A field
    /// initialised here would run before the one below it and find null.
    /// </summary>
    public static TheoryData<string> Dialogs => [.. s_Openers.Keys];

    /// <summary>
    /// Tests receive only the key and look the opener up, which keeps the theory data to plain
    /// strings that name each case.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<PageGenerator, Task>> s_Openers = new()
    {
        ["notice"] = pages => pages.ShowNotify("Hello"),
        ["question"] = pages => pages.ShowYesNo("Sure?"),
        ["long question"] = pages => pages.ShowTextScrollYesNoDialog("Title", "Sure?"),
        ["item list"] = pages => pages.ShowItemListDialog([], "Nothing"),
        ["options"] = pages => pages.ShowOptions("Pick one", ["One", "Two", "Three"]),
        ["languages"] = pages => pages.ShowLanguageOptionDialog(),
    };

    /// <summary>
    /// Clicks land on a button of the dialog in every other frame from the one that opened it, until just before the moment is
    /// over; none is taken, and the harness's own tap, which waits until a press would be heard, is. In a pause too, as in a
    /// battle, since the moment runs on the unscaled clock.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dialogs))]
    public void A_dialog_takes_no_press_for_a_moment_after_it_opens_even_in_a_pause(string dialog)
    {
        (Pages.m_OptionDialog, Pages.m_LanguageOptionDialog) = (ChoiceDialogs.Options, ChoiceDialogs.Languages);
        Time.Scale = 0;
        var answered = s_Openers[dialog](Pages);
        var opened = Time.SinceStartup;
        var button = m_Canvas.CurrentPage!.GetComponentsInChildren<ButtonUI>().Last(button => button.IsRunning);
        var (taps, landed) = (0, 0);
        using var counting = button.OnTapped.Subscribe(_ => taps++);

        // Stopping two frames short of DeafSeconds keeps the last click away from the boundary,
        // where frame rounding could let it count.
        while (Time.SinceStartup - opened < DialogPageUI.DeafSeconds - 2f / Time.TargetFrameRate)
        {
            var point = button.UiTransform.ScreenRect.Center;
            // The hit test shows that the click really reaches this button. Without it, zero taps
            // could merely mean that something else lay in the way.
            landed += HitTest.At(point)?.GetComponentInParent<ButtonUI>() == button ? 1 : 0;
            Game.Click(point);
        }

        Assert.True(landed >= 5, $"Only {landed} clicks landed on the button.");
        Assert.Equal(0, taps);
        Game.Tap(button);
        Assert.Equal(1, taps);
        Game.Await(answered);
    }

    [Fact]
    public void A_dialog_over_another_hides_it_header_and_all_until_it_goes()
    {
        var below = Pages.ShowYesNo("Below?");
        var header = Game.WaitFor<NormalDialog>().m_Title;
        Assert.Equal(1, Veils.Opacity(header));

        var above = Pages.ShowNotify("Above");
        // The fade has to finish first, or the opacity read would be a value on the way to 0.
        Game.Settle();
        Assert.Equal(0, Veils.Opacity(header));

        Game.Tap(Game.Find<NormalDialog>().m_Buttons[0]);
        Game.Await(above);
        Game.Settle();
        Assert.Equal(1, Veils.Opacity(header));
        Game.Tap(TextId.はい);
        Assert.True(Game.Await(below));
    }

    [Fact]
    public void A_main_page_closes_the_dialogs_oldest_first()
    {
        var (notice, list) = (Pages.ShowNotify("Hello"), Pages.ShowItemListDialog([], "Nothing"));
        // CurrentPage is read while the item list is still on top; MainPage only builds a page and
        // doesn't push it.
        var (listDialog, main) = (m_Canvas.CurrentPage, MainPage());
        Game.Settle();
        m_Announced.Clear();

        m_Canvas.Push(main);
        // The notice closes first, which leaves the item list as the current page, then null
        // follows as the list goes, and last comes the pushed page. Closing the newest first would
        // have announced the notice's dialog instead of the list's.
        Assert.Equal([listDialog, null, main], m_Announced);
        Assert.Equal([main], m_Canvas.AllPages);

        Game.Settle();
        Game.Step();
        // The same push ends the two tasks differently: the notice's is cancelled, while the item
        // list's completes normally. Callers awaiting a notice therefore see a cancellation.
        Assert.True(notice.IsCanceled && list.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_new_root_destroys_everything_and_announces_only_itself()
    {
        m_Canvas.Push(MainPage());
        var list = Pages.ShowItemListDialog([], "Nothing");
        var root = MainPage();
        m_Announced.Clear();

        // Unlike Push, this must not announce the pages it removes one by one, and it cancels the
        // item list's task instead of completing it.
        m_Canvas.SetRoot(root);
        Game.Step(2);

        Assert.Equal([root], m_Announced);
        Assert.Equal([root], Scenes.FindAll<PageUI>());
        Assert.True(list.IsCanceled);
    }

    [Fact]
    public void Loading_blocks_the_dialog_under_it_until_disposed()
    {
        var notice = Pages.ShowNotify("Hello");
        var close = Assert.Single(Game.WaitFor<NormalDialog>().GetComponentsInChildren<ButtonUI>());
        var loading = Pages.ShowLoading();
        Game.Settle();
        Assert.False(Game.CanTap(close));
        // Loading blocks input but leaves the dialog visible, whereas another dialog on top would
        // hide it.
        Assert.Equal(1, Veils.Opacity(close));

        loading.Dispose();
        // The second call is deliberate: disposing twice must do no more than log that the
        // dismissal was ignored.
        loading.Dispose();
        Assert.True(Game.HasLogged("削除中のためDismissは無視されました"));
        Game.Tap(close);
        Game.Await(notice);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void A_stack_of_dialogs_darkens_the_page_no_more_than_one_while_they_come_and_go(int noticesAbove, bool loadingBetween)
    {
        var darkness = new List<float>();
        // Sampling after every frame catches flickers during a transition that a check of the
        // settled state would miss.
        Game.Stepped += () => darkness.Add(Veils.PageDarkness());
        Pages.ShowNotify("Below");
        Game.Settle();
        // The last sample, taken once the fade is over, is the darkness of a single dialog and the
        // measure for the rest of the test.
        var one = darkness[^1];
        Assert.True(darkness[0] < one / 2, "The first dialog's dim didn't fade in.");
        darkness.Clear();

        var loading = loadingBetween ? Pages.ShowLoading() : null;
        for (var i = 0; i < noticesAbove; i++)
        {
            Pages.ShowNotify("Above");
            Game.Settle();
        }

        // One dialog below plus those above, so two notices give 3 pages, and one notice with
        // loading between gives 3 as well.
        Assert.Equal(1 + noticesAbove + (loadingBetween ? 1 : 0), m_Canvas.AllPages.Count);
        loading?.Dispose();
        for (var i = 0; i < noticesAbove; i++)
        {
            Game.Tap(Game.Find<NormalDialog>().m_Buttons[0]);
            Game.Settle();
        }

        // Covers each frame since the list was cleared, both opening and closing. Veils that
        // simply added up would fail here: two of 0.5 would let through a quarter of the light and
        // give 0.75.
        Assert.All(darkness, seen => Assert.Equal(one, seen, 0.001f));
        Game.Tap(Game.Find<NormalDialog>().m_Buttons[0]);
        Game.Settle();
        // A sample between 0 and half shows that the last dialog's dim fades out rather than
        // vanishing in one frame.
        Assert.Contains(darkness, seen => seen > 0 && seen < one / 2);
        Assert.Equal(0, darkness[^1]);
    }

    /// <summary>
    /// Builds a page bound to the canvas without showing it, so the caller decides between Push and
    /// SetRoot.
    /// </summary>
    private PageUI MainPage()
    {
        var page = Template.Place(Ui.Page(new PageUI(), Ui.Backdrop()));
        page.SetBase(m_Canvas);
        return page;
    }
}
