namespace Kestrin.Shell;

/// <summary>What a button's state machine and its feel need of the widget.</summary>
public interface IButtonView
{
    Transform transform { get; }

    UiTransform uiRect { get; }

    Image? background { get; }

    /// <summary>The label or icon on the button.</summary>
    Graphic? content { get; }

    Image? shadow { get; }

    void SetActive(bool active);

    void SetPressed(bool isPressed);
}
