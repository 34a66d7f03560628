namespace Kestrin.Shell;

/// <summary>Lets an element wander about, up to <see cref="magnitude"/> to the right of and above its place.</summary>
public sealed class UIWiggle : UiComponent
{
    /// <summary>Far enough along the noise for the two axes to have nothing in common.</summary>
    private const float SecondRow = 10000;

    public float magnitude;
    public float speed;
    public bool ExecuteInEditmode;

    private Vector2? center;

    public UiTransform uiRect => UiTransform;

    protected override void OnUpdate()
    {
        center ??= uiRect.AnchoredPosition;
        var time = Time.Elapsed * speed;
        uiRect.AnchoredPosition = center.Value + new Vector2(Noise.Sample(SecondRow, time), Noise.Sample(0, time)) * magnitude;
    }
}
