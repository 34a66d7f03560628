/*
 * Runs the advert, purchase and store-page services against a headless host and checks what each
 * overlay does to the waiting caller. The constructor installs the services and registers
 * hand-built overlay templates holding just the parts that the tests touch. Each test then calls a
 * service, lets time pass or clicks a corner, and finishes in AssertNothingIsLeft.
 */
namespace Kestrin.Game.Tests;

/// <summary>The desktop's advert, store and store page, all in a paused game, where the battle's offers meet them.</summary>
public sealed class OfflineServicesTests : IDisposable
{
    /// <summary>
    /// Both points lie within the 200-unit buttons that Button puts in the corners. Y grows
    /// upwards, so the large value is the top.
    /// </summary>
    private static readonly Vector2 s_TopLeft = new(100, 1820);
    private static readonly Vector2 s_BottomLeft = new(100, 100);

    private readonly ShellHost m_Host = new();

    public OfflineServicesTests()
    {
        OfflineServices.Install();
        // With game time stopped, the countdown and the notice can only finish if they run on real
        // time.
        Time.Scale = 0;
        Scenes.Register("Next", _ => { });
        Register(HouseAdCard.ResourcePath, root => new HouseAdCard
        {
            m_Skip = Button(root, Alignment.TopLeft),
            m_Countdown = root.AddChild("Countdown", new UiTransform()).AddComponent<Label>(),
            m_Progress = root.AddChild("Progress", new UiTransform()).AddComponent<Image>(),
        });
        Register(DemoStoreSheet.ResourcePath, root => new DemoStoreSheet
        {
            m_Confirm = Button(root, Alignment.TopLeft),
            m_Cancel = Button(root, Alignment.BottomLeft),
        });
        Register(NoStorePageNotice.ResourcePath, _ => new NoStorePageNotice());
    }

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData("watch", true)]
    [InlineData("skip", false)]
    [InlineData("leave the scene", false)]
    public void Only_watching_the_card_for_five_seconds_rewards(string action, bool rewarded)
    {
        var offer = AdsSettings.Instance.CreateRuntime().LoadAndShowAd(() => new CallbackDisposable(() => { }));
        m_Host.RunFor(2.5f);
        // Half of the five seconds are left, and 2.5 has to read as 3, not 2.
        Assert.Equal("3", Scenes.Find<HouseAdCard>()!.m_Countdown.Text);

        if (action == "skip")
            m_Host.Click(s_TopLeft);
        else if (action == "leave the scene")
            Scenes.Load("Next");

        Assert.Equal(rewarded, m_Host.Await(offer));
        // An offer that is cut short must end at about 2.5 seconds, not sit out the remaining
        // time.
        Assert.Equal(rewarded ? 5 : 2.5f, Time.SinceStartup, tolerance: 0.5f);
        AssertNothingIsLeft();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_waits_for_the_players_answer(bool confirms)
    {
        var purchase = Services.Current.Store.Purchase("gems");
        // A second without an answer must not settle the purchase either way.
        m_Host.RunFor(1);
        Assert.False(purchase.IsCompleted);

        m_Host.Click(confirms ? s_TopLeft : s_BottomLeft);

        Assert.Equal(confirms, m_Host.Await(purchase));
        AssertNothingIsLeft();
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///bin/sh")]
    public void Anything_but_a_web_address_shows_a_short_notice(string address)
    {
        Services.Current.Links.Open(address);

        Assert.NotNull(Scenes.Find<NoStorePageNotice>());
        m_Host.RunFor(NoStorePageNotice.Seconds + 0.1f);
        AssertNothingIsLeft();
    }

    private static void Register(string path, Func<SceneObject, ServiceOverlay> build) => Resources.Register(path, () =>
    {
        // The canvas and raycaster are what let clicks reach the buttons. The overlay is built,
        // with its fields set, before it is added to the root.
        var root = Template.Create(path, new UiTransform());
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasRaycaster>();
        return root.Add(build(root));
    });

    private static ButtonUI Button(SceneObject root, Alignment corner)
    {
        var button = root.AddChild("Button", UiTransform.At(corner, new Vector2(200)));
        button.AddComponent<Image>();
        return button.Add(new ButtonUI { m_Config = new ButtonSettings() });
    }

    private void AssertNothingIsLeft()
    {
        // One more frame lets a closing overlay go. The search is by the base type, so it finds
        // whichever overlay is left.
        m_Host.Step();
        Assert.Null(Scenes.Find<ServiceOverlay>());
        Assert.Empty(m_Host.Errors);
    }
}
