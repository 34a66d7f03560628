/*
 * Turns pointer events into a walk through four states: a press goes from None to Hold, then to
 * Exit if the pointer slides off or to Up if it is released, and back to None when that state's
 * animation ends. Transit stops the old state's animation before it starts the new one's on the
 * routine runner. Tap listeners are called on entering Up, ahead of its animation. The owner must
 * set IsOpened before a press can register.
 */
namespace Kestrin.Shell;

/// <summary>Decides whether a press becomes a tap, runs the button's animations and calls its listeners.</summary>
public sealed class ButtonFsm
{
    private static readonly PerRun<bool> s_AllEnabled = new(() => true);

    public bool m_IsEnabled = true;

    private readonly Component m_RoutineRunner;
    private readonly ButtonSettingsBase m_Config;
    private readonly IButtonView m_View;
    private readonly bool m_TapToClose;
    private readonly SimpleSubject m_OnTappedSubject = new();
    private readonly Callback m_PointerDownCallback = new();
    private readonly Callback m_TapStartCallback = new();
    private readonly Callback m_TapCallback;
    private bool m_IsOpened;
    private IButtonState m_State = new StateNone();

    public ButtonFsm(IButtonView view, Component routineRunner, ButtonSettingsBase config, bool tapToClose)
    {
        m_View = view;
        m_RoutineRunner = routineRunner;
        m_Config = config;
        m_TapToClose = tapToClose;
        // The subject takes the slot that is never removed, so OnTapped observers hear of a tap
        // before the listeners do and outlast RemoveAllTapListeners.
        m_TapCallback = new Callback(() => m_OnTappedSubject.Invoke());
    }

    public enum ButtonStateId
    {
        None = 0,
        Hold = 1,
        Exit = 2,
        Up = 3,
    }

    public interface IButtonState
    {
        ButtonStateId Id { get; }
    }

    /// <summary>The switch over every button of the game.</summary>
    public static bool AllEnabled
    {
        get => s_AllEnabled.Value;
        set => s_AllEnabled.Value = value;
    }

    /// <summary>A closed machine refuses every change of state.</summary>
    public bool IsOpened
    {
        get => m_IsOpened;
        set => m_IsOpened = value;
    }

    public bool IsEnabled => m_IsEnabled && AllEnabled;

    public bool IsPressed => m_State.Id == ButtonStateId.Hold;

    /// <summary>Neither held nor springing back, and so ready for the next press.</summary>
    public bool IsIdle => m_State.Id == ButtonStateId.None;

    public IObservable<Unit> OnTapped => m_OnTappedSubject;

    public void AddPointerDownListener(Action action) => m_PointerDownCallback.AddCallback(action);

    /// <summary>Called on every pointer down, once it is settled whether that presses the button.</summary>
    public void AddTapStartListener(Action action) => m_TapStartCallback.AddCallback(action);

    public void AddTapListener(Action action) => m_TapCallback.AddCallback(action);

    public void RemovePointerDownListeners() => m_PointerDownCallback.RemoveAllCallbacks();

    public void RemoveTapStartListeners() => m_TapStartCallback.RemoveAllCallbacks();

    public void RemoveAllTapListeners()
    {
        RemovePointerDownListeners();
        RemoveTapStartListeners();
        m_TapCallback.RemoveAllCallbacks();
    }

    /// <summary>
    /// Skips the enabled, opened and drag checks and leaves the state alone, so it does not close a
    /// tap-to-close button.
    /// </summary>
    public void InvokeTapListeners() => m_TapCallback.Invoke();

    /// <summary>Goes back to idle without leaving the present state, even while closed.</summary>
    public void InitState() => m_State = new StateNone();

    public void Transit(IButtonState nextState)
    {
        if (!m_IsOpened)
            return;

        // Otherwise a hold animation cut short by a release would go on driving the view alongside
        // the release animation.
        OnExitState(m_State);
        // Set before the entry work, so tap listeners called from there already read IsPressed as
        // false.
        m_State = nextState;
        OnEnterState(nextState);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        m_PointerDownCallback.Invoke();
        if (IsIdle && IsEnabled)
            Transit(new StateHold(pointer));

        m_TapStartCallback.Invoke();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        // Once in Exit, the later pointer up fails its own IsPressed test, so sliding off cancels
        // the tap even if the pointer comes back.
        if (IsPressed)
            Transit(new StateExit(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsPressed)
            Transit(new StateUp(pointer));
    }

    private static void OnExitState(IButtonState state) => (state as AnimationButtonStateBase)?.m_AnimationHandler?.Stop();

    private void OnEnterState(IButtonState state)
    {
        if (state is not AnimationButtonStateBase animated)
            return;

        m_View.SetPressed(state is StateHold);
        if (state is StateUp)
            Release(animated.PointerEvent);

        // Hold has no follow-up and lasts until the pointer leaves or lifts, while the other two
        // return to None by themselves.
        var animation = state switch
        {
            StateHold => m_Config.EnterHoldAnimation(m_View),
            StateExit => m_Config.EnterExitAnimation(m_View).Then(ComeToRest),
            _ => m_Config.EnterUpAnimation(m_View, m_TapToClose).Then(ComeToRest),
        };
        animated.m_AnimationHandler = animation.StartRoutineWithHandle(m_RoutineRunner);
    }

    private void Release(PointerEvent pointer)
    {
        // Enabled is tested again because it may have changed during the press. A release while
        // dragging, or with a scroll of (0, 3), still animates but taps nothing.
        if (IsEnabled && !pointer.IsDragging && pointer.ScrollDelta == Vector2.Zero)
            m_TapCallback.Invoke();

        // Closing here makes the later ComeToRest a refused Transit: the state stays Up and
        // presses are ignored until InitState is called and IsOpened is set again.
        if (m_TapToClose)
            m_IsOpened = false;
    }

    private void ComeToRest() => Transit(new StateNone());

    public sealed class StateNone : IButtonState
    {
        public ButtonStateId Id => ButtonStateId.None;
    }

    public abstract class AnimationButtonStateBase(ButtonStateId id, PointerEvent pointer) : IButtonState
    {
        /// <summary>
        /// Still null while the tap listeners run, since the animation starts after them.
        /// </summary>
        public RoutineHandler? m_AnimationHandler;

        public ButtonStateId Id => id;

        /// <summary>The event that led to this state.</summary>
        public PointerEvent PointerEvent => pointer;
    }

    public sealed class StateHold(PointerEvent pointer) : AnimationButtonStateBase(ButtonStateId.Hold, pointer);

    public sealed class StateExit(PointerEvent pointer) : AnimationButtonStateBase(ButtonStateId.Exit, pointer);

    public sealed class StateUp(PointerEvent pointer) : AnimationButtonStateBase(ButtonStateId.Up, pointer);
}
