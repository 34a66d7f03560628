namespace Kestrin.Harness;

// The player's hands. Everything goes through the host's input queue, as it does from a window.
public sealed partial class HeadlessGame
{
    /// <summary>How long a player would wait for a button to come within reach, in seconds.</summary>
    private const float Patience = 5;

    /// <summary>Clicks a button, scrolling to it if need be. It fails if the button is hidden, covered or doesn't answer.</summary>
    public void Tap(ButtonUI button)
    {
        var point = Reach(button);
        var tapped = false;
        using (button.OnTapped.Subscribe(_ => tapped = true))
            Click(point);

        if (!tapped)
            throw new ScenarioException($"{button} did not take the tap.");
    }

    /// <summary>Taps the button with this caption on the topmost page, or else anywhere.</summary>
    public void Tap(TextId caption) => Tap(ButtonSaying(caption));

    /// <summary>Keeps a button pressed for some seconds.</summary>
    public void Hold(ButtonUI button, float seconds)
    {
        var point = Reach(button);
        Press(point);
        RunFor(seconds);
        Release(point);
    }

    /// <summary>Goes to one of the home pages through its tab.</summary>
    public void Open(RootPages page)
    {
        Tap(Pages.FooterUI.m_FooterButtonUIs[(int)page].Button);
        Settle();
    }

    /// <summary>Clicks whatever is at a point of the screen.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point) => SetPointer(point, down: true);

    public void Release(Vector2 point) => SetPointer(point, down: false);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        var frames = Math.Max(1, Scalar.RoundToInt(seconds * Time.TargetFrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Release(to);
    }

    /// <summary>Holds the keys nearest to a direction on the screen until told otherwise. Zero lets go.</summary>
    public void Steer(Vector2 direction)
    {
        // The sine of 22.5 degrees parts a straight direction from a diagonal one.
        const float Least = 0.383f;
        direction = direction.Normalized;
        Host.Input.SetKey(Key.W, direction.Y > Least);
        Host.Input.SetKey(Key.S, direction.Y < -Least);
        Host.Input.SetKey(Key.D, direction.X > Least);
        Host.Input.SetKey(Key.A, direction.X < -Least);
    }

    /// <summary>Whether a click in the middle of the button would land on it just now, and press it.</summary>
    public bool CanTap(ButtonUI button) =>
        button is { IsRunning: true, Model.IsEnabled: true, UiTransform.ScreenRect.Center: var middle }
        && Screen.SafeArea.Contains(middle) && ReceiverAt(middle) == button;

    private static ButtonUI? ReceiverAt(Vector2 point) => HitTest.HeardAt(point)?.Transform.GetParents(includeSelf: true)
        .Select(transform => transform.GetComponent<ButtonUI>()).FirstOrDefault(button => button is { Enabled: true });

    private ButtonUI ButtonSaying(TextId caption)
    {
        Settle();
        var text = caption.GetText();
        var buttons = Scenes.FindAll<Label>().Where(label => label.Text == text)
            .Select(label => label.GetComponentInParent<ButtonUI>()).OfType<ButtonUI>().ToArray();
        return buttons.LastOrDefault(CanTap) ?? buttons.LastOrDefault()
            ?? throw new ScenarioException($"No button says \"{text}\". {DescribeScreen()}");
    }

    private Vector2 Reach(ButtonUI button)
    {
        Settle();
        if (button.IsRunning && !CanTap(button))
            ScrollTo(button);

        if (TryRunUntil(() => CanTap(button) && button.Model.IsIdle, Patience))
            return button.UiTransform.ScreenRect.Center;

        var cover = HitTest.At(button.UiTransform.ScreenRect.Center);
        var reason = !button.IsRunning ? "is hidden or switched off"
            : !button.Model.IsEnabled ? "is disabled"
            : cover is null ? "is out of view"
            : $"is covered by {cover}";
        throw new ScenarioException($"{button} {reason}. {DescribeScreen()}");
    }

    private void ScrollTo(ButtonUI button)
    {
        if (button.GetComponentInParent<ScrollView>() is not { } list)
            return;

        var middle = list.UiTransform.ScreenRect.Center;
        var notches = (button.UiTransform.ScreenRect.Center - middle) / list.WheelStep;
        Host.Input.MovePointer(middle);
        Host.Input.TurnWheel(list.Vertical ? new Vector2(0, notches.Y) : new Vector2(notches.X, 0));
        RunFor(0.6f);
    }

    private void SetPointer(Vector2 point, bool down)
    {
        Host.Input.SetPointerButton(point, down);
        Step();
    }
}
