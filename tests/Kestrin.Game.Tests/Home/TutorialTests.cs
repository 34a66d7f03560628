using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_first_tutorial_allows_only_its_own_buttons_and_its_last_tap_really_pulls()
    {
        using var game = StartTutorials(coins: 300);
        var cursor = game.WaitForPointer();
        Assert.False(game.CanTap(game.Pages.FooterUI.Tab_Shop.Button));
        AssertOver(game.Pages.FooterUI.Tab_Gacha.Button, cursor);

        game.TapPointer();
        AssertOver(game.MachinePanel().GachaPlayButton, game.WaitForPointer());
        game.FollowTutorial(TutorialType.ガチャを回す);
        game.CollectPrizes();

        Assert.Equal((200, 1), (game.Save.Coin, game.Save.GachaPoint));
    }

    [Fact]
    public void A_tutorial_that_cannot_be_done_yet_holds_back_the_later_ones()
    {
        using var game = StartTutorials(coins: 99);
        SaveDataStorage.Instance.Give(ItemKey.WoolMittens, amount: 3);

        game.Open(RootPages.装備);
        game.RunFor(3);
        Assert.False(game.Shows<TutorialHint>());

        game.Save.Coin = 100;
        game.Open(RootPages.ショップ);
        Assert.Equal(TextId.tutorial_msg_ガチャを回す.GetText(), game.WaitForPointer().Caption.Text);
    }

    [Fact]
    public void An_interrupted_tutorial_starts_over()
    {
        using var game = StartTutorials(coins: 100);
        game.TapPointer();
        game.TapPointer();

        game.Relaunch();

        AssertOver(game.Pages.FooterUI.Tab_Gacha.Button, game.WaitForPointer());
    }

    public static TheoryData<LanguageType> Languages => [.. Enum<LanguageType>.All];

    /// <summary>
    /// What the player owns when the tutorials come: the first pull's gear alone, or besides it as many kinds of spares, which
    /// fill the gear list's first row, put one more item in its second, or fill more of it.
    /// </summary>
    public enum Bag
    {
        FirstPull = 0,
        OneRow = 4,
        RowAndOne = 5,
        TwoRows = 7,
    }

    public static TheoryData<LanguageType, Bag> Players
    {
        get
        {
            var players = new TheoryData<LanguageType, Bag>();
            foreach (var language in Enum<LanguageType>.All)
            {
                foreach (var bag in Enum<Bag>.All)
                    players.Add(language, bag);
            }

            return players;
        }
    }

    /// <summary>
    /// In every step, language and bag, the hint lies clear of every text and button in view, dimmed by the veil or not, of the
    /// target and of the other hint, and wholly on the screen. A dialog's own veil shuts off what lies beneath it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Players))]
    public void Neither_hint_meets_a_text_or_a_button_in_view_nor_the_other_hint(LanguageType language, Bag bag)
    {
        var faults = new List<string>();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        using var game = HeadlessGame.AtHome(save => save.PrepareEveryTutorial(language, (int)bag));
        game.WalkTutorials(step =>
        {
            var (hint, canvas) = (game.Find<TutorialHint>(), game.Find<TutorialCanvas>());
            var target = step.FindTarget(game.Pages.CurrentPage)!;
            var hole = Hole(canvas);
            var bubble = BubbleArea(hint);
            var hand = hint.m_Hand.GetComponentInChildren<Image>()!;
            var where = $"{language} {bag} {step.Type}-{step.Index}";

            Assert.True(hole.Overlaps(target.UiTransform.ScreenRect), $"{where}: the veil's hole is off the target");
            if (bubble.Overlaps(target.UiTransform.ScreenRect))
                faults.Add($"{where}: the bubble meets the target");
            if (Points(bubble).Any(point => IsDrawnAt(hand, point)))
                faults.Add($"{where}: the hand meets the bubble");
            if (bubble.Intersect(screen) != bubble)
                faults.Add($"{where}: the bubble leaves the screen");
            var kept = Undimmed(target, hole, canvas.Transform)
                .Concat(InView(game, target).Select(piece => (piece.Name, piece.Area))).ToList();
            foreach (var (name, _) in kept.Where(piece => bubble.Overlaps(piece.Area)))
                faults.Add($"{where}: the bubble meets {name}");

            // The hand draws back and presses in as it taps: look at it through a whole tap.
            for (var moment = 0; moment < TapMoments; moment++)
            {
                if (Points(hand.UiTransform.ScreenRect).Any(point => !screen.Contains(point) && IsDrawnAt(hand, point)))
                    faults.Add($"{where}: the hand leaves the screen");
                foreach (var (name, area) in kept)
                {
                    if (Points(area).Any(point => IsDrawnAt(hand, point)))
                        faults.Add($"{where}: the hand meets {name}");
                }

                game.Step(TapFrames / TapMoments);
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>A tap of the hand lasts this many frames, and is looked at in so many moments.</summary>
    private const int TapFrames = 48, TapMoments = 16;

    /// <summary>
    /// The hand may lie on the plate of a button that the veil dims, as it must where no place is free, but never on a text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Neither_hint_covers_the_texts_beside_the_target_or_on_a_button_and_the_bubble_covers_no_button(LanguageType language)
    {
        // What lies this near the target is likely to explain it, in canvas units.
        const float Beside = 360;
        var faults = new List<string>();
        using var game = HeadlessGame.AtHome(save => save.PrepareEveryTutorial(language));

        game.WalkTutorials(step =>
        {
            var hint = game.Find<TutorialHint>();
            var target = step.FindTarget(game.Pages.CurrentPage)!;
            var aim = target.UiTransform.ScreenRect;
            var bubble = BubbleArea(hint);
            var hand = hint.m_Hand.GetComponentInChildren<Image>()!;
            // Less than a step of the grid over an outline's edge hides nothing of what it holds.
            bool UnderHand(Rect area) => Points(area.Inflate(-12)).Any(point => IsDrawnAt(hand, point));

            if (bubble.Overlaps(aim))
                faults.Add($"{language} {step.Type}-{step.Index}: the bubble covers the button that it explains");
            foreach (var (name, area, isButton, onButton) in InView(game, target))
            {
                var near = TutorialKeepClear.Gap(area, aim) <= Beside;
                if ((isButton || near) && bubble.Overlaps(area))
                    faults.Add($"{language} {step.Type}-{step.Index}: the bubble covers {name}");
                if (!isButton && (near || onButton) && UnderHand(area))
                    faults.Add($"{language} {step.Type}-{step.Index}: the hand covers {name}");
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // Close enough together that no button or text slips between them.
    private static IEnumerable<Vector2> Points(Rect area)
    {
        for (var x = area.XMin; x <= area.XMax; x += 4)
        {
            for (var y = area.YMin; y <= area.YMax; y += 4)
                yield return new Vector2(x, y);
        }
    }

    // Whether the picture is opaque at a point of the screen, drawn as its sprite is, however it is turned.
    private static bool IsDrawnAt(Image picture, Vector2 point)
    {
        var piece = picture.UiTransform;
        if (!piece.TryScreenToLocal(point, out var local) || !piece.Rect.Contains(local))
            return false;

        var mask = s_Masks.GetOrAdd(picture.Sprite!, Rasterise);
        var (u, v) = ((local.X - piece.Rect.X) / piece.Rect.Width, 1 - (local.Y - piece.Rect.Y) / piece.Rect.Height);
        return mask.GetPixel((int)(u * (mask.Width - 1)), (int)(v * (mask.Height - 1))).Alpha > 0;
    }

    /// <summary>The sheet with her portrait, which stands out of it.</summary>
    private static Rect BubbleArea(TutorialHint hint) => hint.m_Bubble.GetComponentsInChildren<Image>()
        .Select(part => part.UiTransform.ScreenRect)
        .Aggregate(hint.m_Bubble.ScreenRect, (all, part) => Rect.FromMinMax(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));

    /// <summary>Where the veil lets the page through, as its shader draws it, on the screen.</summary>
    private static Rect Hole(TutorialCanvas canvas)
    {
        var veil = canvas.m_MaskContainer;
        var cutout = veil.Material!.GetVector(Shader.PropertyToId("_CutoutParams"));
        var screen = veil.UiTransform.ScreenRect;
        return Rect.FromCenter(screen.Position + new Vector2(cutout.X, cutout.Y) * screen.Size, new Vector2(cutout.Z, cutout.W) * screen.Size);
    }

    /// <summary>
    /// The texts and buttons that show through the hole, the target's own among them, but not the target, which the hand must
    /// touch, nor the hint's own pieces.
    /// </summary>
    private static IEnumerable<(string Name, Rect Area)> Undimmed(ButtonUI target, Rect hole, Transform hint)
    {
        var buttons = Scenes.FindAll<ButtonUI>().Where(button => button != target)
            .Select(button => (Name: button.Name, button.UiTransform));
        var texts = Scenes.FindAll<Label>().Where(label => label is { Enabled: true, Text: not "" })
            .Select(label => (Name: $"\"{label.Text}\"", label.UiTransform));
        foreach (var (name, piece) in buttons.Concat(texts))
        {
            if (piece.SceneObject.ActiveInHierarchy && !piece.IsWithin(hint) && Opacity(piece) > 0.05f
                && piece.ScreenRect.Intersect(hole) is { Width: > 0, Height: > 0 })
                yield return (name, piece.ScreenRect);
        }

        static float Opacity(Transform piece)
        {
            var alpha = 1f;
            for (var above = piece; above is not null; above = above.Parent)
                alpha *= above.SceneObject.GetComponent<CanvasGroup>()?.Alpha ?? 1;
            return alpha;
        }
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Sprite, SkiaSharp.SKBitmap> s_Masks = new();

    private static SkiaSharp.SKBitmap Rasterise(Sprite sprite)
    {
        var bitmap = new SkiaSharp.SKBitmap(128, 128);
        using var canvas = new SkiaSharp.SKCanvas(bitmap);
        sprite.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    /// <summary>The buttons and texts that the taught page shows, and the header's and footer's over a main page.</summary>
    private static IEnumerable<(string Name, Rect Area, bool IsButton, bool OnButton)> InView(HeadlessGame game, ButtonUI target)
    {
        var page = game.Pages.CurrentPage!;
        Transform[] shown = page.IsDialog
            ? [page.Transform]
            : [page.Transform, game.Pages.HeaderUI.Transform, game.Pages.FooterUI.Transform];
        var buttons = Scenes.FindAll<ButtonUI>().Where(button => button.SceneObject.ActiveInHierarchy)
            .Select(button => (button.Name, button.UiTransform, IsButton: true));
        var texts = Scenes.FindAll<Label>().Where(label => label is { IsRunning: true, Text: not "" })
            .Select(label => ($"\"{label.Text}\"", label.UiTransform, IsButton: false));
        foreach (var (name, piece, isButton) in buttons.Concat(texts))
        {
            if (!shown.Any(piece.IsWithin) || piece.IsWithin(target.Transform))
                continue;

            var area = piece.ScreenRect;
            if (piece.GetComponentInParent<ScrollView>() is { } list)
                area = area.Intersect(list.UiTransform.ScreenRect);
            if (area is { Width: > 0, Height: > 0 })
                yield return (name, area, isButton, !isButton && piece.GetComponentInParent<ButtonUI>() is not null);
        }
    }

    private static HeadlessGame StartTutorials(int coins) => HeadlessGame.AtHome(save =>
    {
        save.ForgetTutorials();
        save.Give(coins);
    });

    private static void AssertOver(ButtonUI target, ButtonUI cursor) =>
        Assert.InRange(Vector2.Distance(target.UiTransform.ScreenRect.Center, cursor.UiTransform.ScreenRect.Center), 0, 1);
}
