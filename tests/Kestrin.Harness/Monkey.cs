namespace Kestrin.Harness;

/// <summary>Taps, drags and holds at random, never waiting for the screen to be ready. One seed always plays alike.</summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    /// <summary>Captions that lead away from a screen, the most decisive first.</summary>
    private static readonly TextId[] s_WaysOut =
        [TextId.リタイア, TextId.もどる, TextId.とじる, TextId.キャンセル, TextId.SkipAdvert, TextId.受け取る, TextId.OK];

    // Its own generator, so that the game's dice fall as they would under a player's hand.
    private readonly Random m_Random = new(seed);

    public int Frames { get; private set; }

    private bool IsHome =>
        game.SceneName == "Home" && !SceneSystem.Shared.IsChangingScene && game.Pages.CurrentPage is RootQuestPageUI
        && game.CanTap(game.Find<RootQuestPageUI>().m_GoQuestButton);

    public void Play(int frames)
    {
        for (var end = Frames + frames; Frames < end;)
        {
            var point = m_Random.Next(4) == 0 ? Anywhere() : AnyButton();
            switch (m_Random.Next(10))
            {
                case 0:
                    Touch(point, point, m_Random.Next(20, 120));
                    break;
                case 1:
                    Touch(point, Anywhere(), m_Random.Next(2, 60));
                    break;
                case 2:
                    Touch(point, point, 1);
                    Touch(point, point, 1);
                    break;
                default:
                    Touch(point, point, m_Random.Next(1, 5));
                    break;
            }

            Idle(m_Random.Next(m_Random.Next(2) == 0 ? 4 : 30));
        }
    }

    /// <summary>Backs out of wherever it is, by pointer alone, until the start button of the home screen can be tapped.</summary>
    public void GoHome()
    {
        game.RunUntil(
            () =>
            {
                if (IsHome)
                    return true;

                var point = WayOut()?.UiTransform.ScreenRect.Center ?? AnyButton();
                Touch(point, point, 1);
                Idle(20);
                return false;
            },
            limit: 120, "the way home");
    }

    private ButtonUI? WayOut()
    {
        if (game.Shows<EndrollPage>())
            return game.Find<EndrollPage>().m_Return;
        if (SceneSystem.Shared.IsChangingScene || Scenes.Find<PageCanvasUI>() is not { } pages)
            return null;

        var exit = pages.CurrentPage switch
        {
            null when game.SceneName == "Game" => Singleton.HUD.m_PauseButton,
            ReviveDialog revive => revive.m_Close,
            SpecialOfferDialog offer => offer.m_Close,
            { m_BackButton: { } back } and not PauseDialog and not RetireDialog => back,
            RootPageUI => pages.FooterUI.m_FooterButtonUIs[(int)RootPages.クエスト].Button,
            _ => null,
        };
        var labels = Scenes.FindAll<Label>();
        var captioned = s_WaysOut.SelectMany(caption => labels.Where(label => label.Text == caption.GetText()))
            .Select(label => label.GetComponentInParent<ButtonUI>());
        return captioned.Prepend(exit).OfType<ButtonUI>().FirstOrDefault(game.CanTap);
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(m_Random.NextSingle(), m_Random.NextSingle());

    /// <summary>Blind taps alone would seldom get past a dialog.</summary>
    private Vector2 AnyButton()
    {
        var buttons = Scenes.FindAll<ButtonUI>().ToArray();
        m_Random.Shuffle(buttons);
        return buttons.FirstOrDefault(game.CanTap)?.UiTransform.ScreenRect.Center ?? Anywhere();
    }

    private void Touch(Vector2 from, Vector2 to, int frames)
    {
        game.Host.Input.SetPointerButton(from, down: true);
        for (var frame = 1; frame <= frames; frame++)
        {
            Idle(1);
            game.Host.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }

        game.Host.Input.SetPointerButton(to, down: false);
        Idle(1);
    }

    private void Idle(int frames)
    {
        game.Step(frames);
        Frames += frames;
    }
}
