/*
 * Makes one card per choice and serves two uses: ShowSelection waits for a tap on a card and
 * returns its choice, while ShowConfirm lights all the cards and closes on a press anywhere. Both
 * rely on SetUp keeping cards and choices in the same order.
 */
namespace Kestrin.Battle;

/// <summary>Lays upgrades out as cards, either to pick one or to show what was found.</summary>
public sealed class UpgradeChoiceDialog : DialogPageUI
{
    public required Label m_Title;
    public required Label m_Sentence;
    public required UpgradeChoiceUI m_ChoiceTemplate;
    public required UiTransform m_ChoiceContainer;

    /// <summary>Real seconds for which the picked card stays lit.</summary>
    public float m_IntervalToClose = 0.5f;

    public UpgradeChoiceUI[] m_Choices { get; private set; } = [];

    /// <summary>
    /// Card i belongs to choice i, which lets ShowSelection use one index for both. Earlier cards
    /// aren't removed from the container, so call it once per dialog.
    /// </summary>
    public void SetUp(ISkillUpgradeChoice[] choices)
    {
        m_Choices = [.. choices.Select(_ => m_ChoiceTemplate.Instantiate(m_ChoiceContainer))];
        foreach (var (index, card) in m_Choices.Index())
            card.Set(choices[index]);
    }

    public async Task<ISkillUpgradeChoice> ShowSelection(ISkillUpgradeChoice[] choices)
    {
        SetUp(choices);
        m_Title.Text = TextId.インゲーム_レベルアップ.GetText();
        m_Sentence.Text = TextId.獲得するスキルを選択してください.GetText();

        var picked = await PlayerAnswers.FirstTap(DestroyToken, [.. m_Choices.Select(card => card.Button)]);
        m_Choices[picked].SetSelected(true);
        // Counts real seconds, since the battle's time may stand still while the dialog is open.
        await Wait.RealSeconds(m_IntervalToClose, DestroyToken);
        DismissSelf();
        return choices[picked];
    }

    public async Task ShowConfirm(ISkillUpgradeChoice[] choices)
    {
        SetUp(choices);
        foreach (var card in m_Choices)
            card.SetSelected(true);
        m_Title.Text = TextId.アップグレード獲得.GetText();
        m_Sentence.Text = TextId.アップグレードを獲得しました.GetText();

        await PlayerAnswers.AnyPress(DestroyToken);
        DismissSelf();
    }

    /// <summary>
    /// Starts the cards' closing animations together with the page's own and ends when the last is
    /// done, so no card is cut off halfway.
    /// </summary>
    public override Task GetDismissTask() => Wait.All([.. m_Choices.Select(card => card.GetDismissTask()), base.GetDismissTask()]);
}
