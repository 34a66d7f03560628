namespace Kestrin.Shell;

/// <summary>A page over the others, which goes when a main page is pushed.</summary>
public class DialogPageUI : PageUI
{
    /// <summary>
    /// How long a dialog takes no press after it opens, in seconds of the game's unscaled clock: the second click of a double
    /// click, or a tap repeated before the dialog showed, was meant for what opened it, not for whatever opened under it.
    /// </summary>
    public const float DeafSeconds = 1 / 3f;

    /// <summary>
    /// The veil over what lies beneath, which the open and close clips fade: its opacity is how dark the dialog alone would
    /// make the screen. The opacity of its picture is the canvas's, so that a stack of dialogs darkens no more than one.
    /// </summary>
    public CanvasGroup? m_Dim;

    public override bool IsDialog => true;

    /// <summary>How dark the dialog alone makes the screen once it has opened.</summary>
    internal float FullDarkness { get; private set; }

    /// <summary>How dark the dialog alone would make the screen at this moment of its clips.</summary>
    internal float Darkness => m_Dim is null ? 0 : m_Dim.Alpha * (SceneObject.GetComponent<CanvasGroup>()?.Alpha ?? 1);

    /// <summary>False for a moment after the dialog opens: see <see cref="DeafSeconds"/>.</summary>
    public bool TakesPresses => SceneObject.GetComponent<CanvasGroup>()?.Interactable ?? true;

    /// <summary>Whether the dialog is out of sight under another, which stands in for its veil too.</summary>
    internal bool IsCovered { get; private set; }

    // The page stack gives every dialog one as it opens. Clips may fade it too, as a loading overlay's close does.
    private CanvasGroup Group => SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();

    public void Set(PageCanvasUI canvas) => SetBase(canvas);

    /// <summary>
    /// Keeps every press off the dialog for <see cref="DeafSeconds"/> from now. The veil still stops them, so they reach
    /// nothing beneath either. Frames count no longer than <see cref="Time.MaxDeltaTime"/>, so a hitch as it opens doesn't
    /// cut the moment short before the player has seen it, and a paused battle doesn't stop the count.
    /// </summary>
    internal async Task TakeNoPressesForAMoment()
    {
        var group = Group;
        group.Interactable = false;
        var token = DestroyToken;
        for (var waited = 0f; waited < DeafSeconds; waited += Time.UnscaledDeltaTime)
            await Wait.NextFrame(token);

        group.Interactable = true;
    }

    /// <summary>Given the dialog's own destruction token, it is cancelled if the dialog is destroyed instead.</summary>
    public Task WaitForDismiss(CancellationToken token) => Wait.Until(() => IsDismissed || !IsAlive, token);

    /// <summary>
    /// Hides the whole dialog, veil and all, or shows it again. What a dialog above it says is then all that the player reads:
    /// a header or a button of the one beneath, seen through the veil round the one above, would read as part of it.
    /// </summary>
    internal void Cover(bool covered)
    {
        // Again in every frame while covered, as a clip of the dialog's own may fade it meanwhile.
        if (covered || IsCovered)
            Group.Alpha = covered ? 0 : 1;

        IsCovered = covered;
    }

    /// <summary>Lets only that much of <see cref="Darkness"/> show.</summary>
    internal void ShowDarkness(float darkness)
    {
        if (m_Dim?.GetComponent<Graphic>() is { } picture)
            picture.Color = picture.Color.WithAlpha(Darkness > 0 ? darkness / Darkness : 1);
    }

    // Before any clip has faded it.
    protected override void OnCreate() => FullDarkness = m_Dim?.Alpha ?? 0;

    /// <summary>The index of the first of some buttons to be tapped; null if the dialog is dismissed before that.</summary>
    protected async Task<int?> WaitForChoice(params ButtonUI[] buttons)
    {
        var token = DestroyToken;
        var first = await Wait.Any([.. buttons.Select(button => button.WaitForTap(token)), WaitForDismiss(token)]);
        return first < buttons.Length ? first : null;
    }

    /// <summary>Dismisses the dialog, unless it is closing already.</summary>
    protected void Close()
    {
        if (!IsDismissed) DismissSelf();
    }
}
