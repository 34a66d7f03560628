/*
 * Show fills the dialog from its args, wires the buttons and waits for an answer. Each button that
 * changes the count goes through SetCount, which keeps it in range and redraws the number and the
 * status rows. What the player can afford is worked out once per Show and only guides the colour
 * and the max button.
 */
namespace Kestrin.Shell;

/// <summary>Picks a count. It may be more than the player can pay for: that shows in red and is the caller's to settle.</summary>
public sealed class ItemCountSelectDialog : DialogPageUI
{
    public required Label m_TitleText;
    public required Label m_Sentence;
    public required ItemUI m_MainItemUI;
    public required StatusArea[] m_Statuses;
    public required ButtonUI m_MinButton;
    public required ButtonUI m_MaxButton;
    public required ButtonUI m_Increment;
    public required ButtonUI m_Decrement;
    public required AutoRepeatSettings m_AutoRepeatSettings;
    public required Label m_CurrentCount;
    public required Image m_OwnedItemImage;
    public required Label m_OwnedItemAmount;
    public required ButtonUI m_CancelButton;
    public required ButtonUI m_ConfirmButton;
    public required Label m_CancelButtonText;
    public required Label m_ConfirmButtonText;

    private IItemCountSelectArgs m_Args = null!;
    private int m_AffordableMax;
    private int m_Count;

    /// <summary>The count that was confirmed, or else 0.</summary>
    public async Task<int> Show(IItemCountSelectArgs args)
    {
        m_Args = args;
        m_AffordableMax = args.GetAffordableMaxCount();
        m_TitleText.Text = args.DialogTitle;
        m_Sentence.Text = args.DialogSentence;
        m_OwnedItemImage.Sprite = args.CostItem.Sprite;
        m_OwnedItemAmount.Text = NumberText.Current.Count(args.CostItem.CostItemRemain);
        m_MainItemUI.Set(args.MainItem.Item, amount: args.MainItem.Amount);
        m_CancelButtonText.SetText(TextId.キャンセル);
        m_ConfirmButtonText.SetText(TextId.OK);
        // SetCount reads m_Args and m_AffordableMax, so both have to be set before this.
        SetCount(args.InitialCount);

        // The first tap goes to what the player can afford, the next to the full maximum: with 12
        // affordable of 20, it gives 12, then 20.
        m_MaxButton.SetTapListener(_ => SetCount(m_Count < m_AffordableMax ? m_AffordableMax : args.MaxCount));
        m_MinButton.SetTapListener(_ => SetCount(0));
        StepWhileHeld(m_Increment, +1);
        StepWhileHeld(m_Decrement, -1);

        var token = DestroyToken;
        // The answer is the position in this list, so confirming must stay first. Cancelling and
        // dismissing both give 0, as does confirming a count of 0.
        var answer = await Wait.Any(m_ConfirmButton.WaitForTap(token), m_CancelButton.WaitForTap(token), WaitForDismiss(token));
        DismissSelf();
        return answer == 0 ? m_Count : 0;
    }

    /// <summary>The seconds from a held button's repeat of that number, counted from 0, to the next.</summary>
    public float CalcRepeatInterval(int repeatCount)
    {
        // With steps of 3 and 5 repeats, repeats 0 to 2 use the first interval, 3 to 7 the second,
        // and 8 onwards the final one. Repeat 4 leaves 1 after the first step and -4 after the
        // second.
        foreach (var step in m_AutoRepeatSettings.RepeatIntervalSettings)
        {
            repeatCount -= step.TransitionCount;
            if (repeatCount < 0)
                return step.Interval;
        }

        return m_AutoRepeatSettings.FinalInterval;
    }

    /// <summary>
    /// The press itself counts one step and sets the longer first wait, which also replaces the
    /// short interval left by an earlier hold. Each repeat then sets the wait for the next.
    /// </summary>
    private void StepWhileHeld(ButtonUI button, int step)
    {
        button.SetLongTapRepeatEnabled(true);
        button.SetPointerDownListener(() => Step(m_AutoRepeatSettings.InitialDuration));
        button.SetLongTapListener(repeat => Step(CalcRepeatInterval(repeat)));

        void Step(float secondsToNext)
        {
            button.SetLongTapInterval(secondsToNext);
            SetCount(m_Count + step);
        }
    }

    private void SetCount(int count)
    {
        // The outer Max makes a negative MaxCount give 0, where Math.Clamp would throw.
        m_Count = Math.Max(0, Math.Min(count, m_Args.MaxCount));
        m_CurrentCount.Text = NumberText.Current.Count(m_Count);
        m_CurrentCount.Color = m_Count <= m_AffordableMax ? Color.White : Color.Red;

        foreach (var area in m_Statuses)
            area.m_Container.SceneObject.SetActive(false);

        // Zip stops at the shorter side, so rows without a label stay hidden and labels without a
        // row are dropped.
        foreach (var (status, area) in Enumerable.Zip(m_Args.GetStatusLabels(m_Count), m_Statuses))
        {
            area.m_Container.SceneObject.SetActive(true);
            (area.m_Title.Text, area.m_Value.Text, area.m_Value.Color) = status;
        }
    }

    /// <summary>One row under the counter.</summary>
    public sealed class StatusArea
    {
        public required UiTransform m_Container;
        public required Label m_Title;
        public required Label m_Value;
    }
}
