namespace Kestrin.Shell;

/// <summary>Every tappable control: a state machine with a pressed look, sounds and long taps.</summary>
public class ButtonUI : UiComponent, IButtonView, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public Sprite? m_PressedSprite;
    public Image? m_BackgroundImage;
    public Graphic? m_Content;
    public SoundProfile? m_PushSound;
    public SoundProfile? m_TapSound;
    public ButtonSettingsBase? m_Config;

    /// <summary>After one tap the button is inert until it is enabled again.</summary>
    public bool IsTapToClose;

    /// <summary>How far the content sinks while pressed, in canvas units.</summary>
    public float PutDownOffset = 8;

    public bool ScaleZeroWhenClosed;
    public Image? m_Shadow;
    public bool m_LongTapRepeatEnabled;
    public float? m_LongTapInterval;

    private Sprite? m_rawBackgroundSprite;
    private Vector2? m_rawContentPosition;
    private ButtonFsm? __Model;
    private Vector3 m_InitialScale = Vector3.One;
    private CanvasGroup? m_CanvasGroup;

    public ButtonFsm Model => __Model ?? CreateModel();

    public ButtonSettingsBase Config => m_Config ?? GeneralSettings.Shared.m_DefaultButtonSettings;

    public SoundProfile? TapSound => m_TapSound ?? Config.m_TapSound;

    /// <summary>In seconds of scaled time.</summary>
    public float LongTapInterval => m_LongTapInterval ?? Config.m_LongTapInterval;

    public bool TapToClose => IsTapToClose;

    public bool IsOpened => Model.IsOpened;

    public bool IsPressed => Model.IsPressed;

    public IObservable<Unit> OnTapped => Model.OnTapped;

    public CanvasGroup CanvasGroup => m_CanvasGroup ??= this.GetOrAddComponent<CanvasGroup>();

    public Transform transform => Transform;

    public UiTransform uiRect => UiTransform;

    public Image? background => m_BackgroundImage;

    public Graphic? content => m_Content;

    public Image? shadow => m_Shadow;

    /// <summary>Starts over with another feel: closed, and without listeners.</summary>
    public void SetConfigAndReset(ButtonSettingsBase config)
    {
        m_Config = config;
        CreateModel();
    }

    /// <summary>Replaces all listeners, those for long taps and pointer downs too: set this one first.</summary>
    public void SetTapListener(Action<object?>? callback)
    {
        RemoveAllTapListeners();
        Model.AddTapListener(() =>
        {
            TapSound?.Random().Play();
            callback?.Invoke(null);
        });
    }

    /// <param name="callback">Is told how often it has been called before during this press.</param>
    public void SetLongTapListener(Action<int> callback)
    {
        Model.RemoveTapStartListeners();
        Model.AddTapStartListener(() => WatchLongTap(callback).StartRoutine(this));
    }

    public virtual void SetPointerDownListener(Action? callback)
    {
        Model.RemovePointerDownListeners();
        Model.AddPointerDownListener(() => callback?.Invoke());
    }

    public void RemoveAllTapListeners() => Model.RemoveAllTapListeners();

    /// <summary>Acts as a tap would, but without any check or animation.</summary>
    public void ForceInvokeTapListener() => Model.InvokeTapListeners();

    /// <summary>
    /// A disabled button still takes the presses that land on it, so nothing behind it is pressed. Switching the
    /// component off instead makes it no button at all: its presses go to the nearest button that it sits on.
    /// </summary>
    public void SetEnabled(bool isEnabled) => Model.m_IsEnabled = isEnabled;

    public void SetLongTapInterval(float intervalSeconds) => m_LongTapInterval = intervalSeconds;

    public void SetLongTapRepeatEnabled(bool enabled) => m_LongTapRepeatEnabled = enabled;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void SetPressed(bool isPressed)
    {
        if (m_PressedSprite is null || m_BackgroundImage is null)
            return;

        m_BackgroundImage.Sprite = isPressed ? m_PressedSprite : m_rawBackgroundSprite;
        if (m_rawContentPosition is { } rest)
            m_Content!.UiTransform.AnchoredPosition = isPressed ? rest + Vector2.Down * PutDownOffset : rest;
    }

    /// <summary>Plays the closing animation and takes the button out of sight.</summary>
    public IEnumerable<ActionIterator?> Close()
    {
        if (!Model.IsOpened)
            yield break;

        Model.IsOpened = false;
        yield return Config.CloseAnimation(this).AsAction();
        if (ScaleZeroWhenClosed)
            Transform.LocalScale = Vector3.Zero;
        else
            SetActive(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Transform.LocalScale = m_InitialScale;
        Model.OnPointerDown(pointer);
        m_PushSound?.Random().Play();
    }

    public void OnPointerUp(PointerEvent pointer) => Model.OnPointerUp(pointer);

    public void OnPointerExit(PointerEvent pointer) => Model.OnPointerExit(pointer);

    protected override void OnCreate() => m_rawBackgroundSprite = m_BackgroundImage?.Sprite;

    protected override void OnEnable()
    {
        // A button that was hidden in the middle of a press must not come back squashed.
        if (!Model.IsIdle)
        {
            SetPressed(false);
            Transform.LocalScale = m_InitialScale;
        }

        Model.InitState();
        Model.IsOpened = true;
    }

    protected override void OnStart()
    {
        m_rawContentPosition = m_Content?.UiTransform.AnchoredPosition;
        m_InitialScale = Transform.LocalScale;
    }

    private ButtonFsm CreateModel()
    {
        __Model = new ButtonFsm(this, this, Config, IsTapToClose);
        SetTapListener(null);
        return __Model;
    }

    private IEnumerable<ActionIterator?> WatchLongTap(Action<int> callback)
    {
        var count = 0;
        do
        {
            // Summed in double: in single precision the rounding of the frame times can cost a whole extra frame.
            var (interval, waited) = (LongTapInterval, 0.0);
            do
            {
                yield return null;
                if (!IsPressed)
                    yield break;

                waited += Time.DeltaTime;
            }
            while (waited < interval);

            callback(count++);
        }
        while (m_LongTapRepeatEnabled);
    }
}
