namespace Kestrin.Home;

/// <summary>Says for a moment that a pull can't be paid for.</summary>
public sealed class GachaErrorToastUI : Component
{
    private const float ShownSeconds = 2;

    /// <summary>On the toast itself, which is a child of this object.</summary>
    public required ClipPlayer m_ToastAnimation;

    public required Label m_NotEnoughText;

    private RoutineHandler? m_CurrentAnimation;

    public void Set(ItemCostRuntime costRuntime)
    {
        // A toast that is still up was about another currency, and must not go on to blame this one.
        if (m_NotEnoughText.Text != costRuntime.ErrorMsg)
            m_ToastAnimation.SceneObject.SetActive(false);

        m_NotEnoughText.Text = costRuntime.ErrorMsg;
    }

    public void ShowAsNotEnough() => Show().StartRoutineWithHandle(ref m_CurrentAnimation, this);

    protected override void OnCreate() => m_ToastAnimation.SceneObject.SetActive(false);

    private IEnumerable<ActionIterator?> Show()
    {
        m_ToastAnimation.SceneObject.SetActive(true);
        m_ToastAnimation.Play("ToastOpen");
        yield return ActionFactory.WaitFor(m_ToastAnimation);
        yield return ActionFactory.Await(ShownSeconds);
        m_ToastAnimation.SceneObject.SetActive(false);
    }
}
