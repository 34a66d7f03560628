namespace Kestrin.Battle;

/// <summary>
/// Tells a new player how to move, and then what the experience drops are for, each until the player has done it and has had
/// the line in view long enough to read it. The save remembers what is left, so that a relaunch never shows a line again. It
/// stays out of sight while a dialog holds the pause, and comes back afterwards while it is still owed or unread; once the
/// battle is over it goes.
/// </summary>
public sealed class FirstBattleHintUI : Component
{
    public required CanvasGroup m_CanvasGroup;
    public required Label m_Text;
    public required Image m_Icon;
    public required Sprite m_MoveIcon;
    public required Sprite m_GatherIcon;

    /// <summary>How long a line takes to fade in or out, in real seconds.</summary>
    public required float m_FadeSeconds;

    /// <summary>How long a line stays fully in view, no dialog over it, before it may go, in real seconds.</summary>
    public required float m_ReadingSeconds;

    /// <summary>How many drops the player takes, with the line in view, before the drops' line is learnt.</summary>
    public required int m_DropsToLearn;

    private PlayerBehaviour? m_Player;
    private FirstBattleHint m_Shown;
    private float m_Exp;

    /// <summary>Real seconds that the line has been fully in view, no dialog over it.</summary>
    private float m_Read;

    /// <summary>Drops taken since the drops' line first showed.</summary>
    private int m_Drops;

    private static SaveDataStorage Save => SaveDataStorage.Instance;

    /// <summary>The line on screen, or none while nothing is to be read.</summary>
    public FirstBattleHint Showing => m_CanvasGroup.Alpha > 0 ? m_Shown : FirstBattleHint.None;

    public void Bind(PlayerBehaviour player)
    {
        (m_Player, m_Exp) = (player, player.Pocket.CurrentExp);
        m_CanvasGroup.Alpha = 0;

        // A level-up takes experience away, so only a rise is a drop taken.
        player.Pocket.ExpObservable.Subscribe(exp =>
        {
            if (exp > m_Exp && m_Shown == FirstBattleHint.Gather && Save.m_FirstBattleHint == FirstBattleHint.Gather
                && ++m_Drops >= m_DropsToLearn)
                Learnt(FirstBattleHint.None);
            m_Exp = exp;
        }).AddTo(SceneObject);
    }

    protected override void OnUpdate()
    {
        if (m_Player is not { IsAlive: true } player)
            return;

        var owed = Save.m_FirstBattleHint;
        if (owed == FirstBattleHint.Move && !player.IsPausedPlayerControl && PlayerWalking.GetInputDirection(player) != Vector2.Zero)
            Learnt(owed = FirstBattleHint.Gather);

        var isOwed = owed is FirstBattleHint.Move or FirstBattleHint.Gather;
        if (isOwed && owed != m_Shown && m_CanvasGroup.Alpha == 0)
            ShowLine(owed);

        // A line stays until its lesson is done and it has been read; then it fades out before the next comes in.
        var stays = m_Shown != FirstBattleHint.None && (m_Shown == owed || m_Read < m_ReadingSeconds);
        var target = stays && !player.IsDead ? 1 : 0;
        if (player.IsPausedPlayerControl)
        {
            // Under a dialog there is nothing to read, and the time under it doesn't count as read.
            m_CanvasGroup.Alpha = 0;
            return;
        }

        if (m_CanvasGroup.Alpha >= 1 && target == 1)
            m_Read += Time.UnscaledDeltaTime;
        m_CanvasGroup.Alpha = Scalar.MoveTowards(m_CanvasGroup.Alpha, target, Time.UnscaledDeltaTime / m_FadeSeconds);
    }

    private void ShowLine(FirstBattleHint line)
    {
        (m_Shown, m_Read) = (line, 0);
        m_Text.Text = (line == FirstBattleHint.Move ? TextId.ingame_tutorial_移動 : TextId.ingame_tutorial_経験値).GetText();
        m_Icon.Sprite = line == FirstBattleHint.Move ? m_MoveIcon : m_GatherIcon;
    }

    private static void Learnt(FirstBattleHint next)
    {
        Save.m_FirstBattleHint = next;
        Save.Save();
    }
}
