/*
 * Tells for each tutorial type whether its lesson can be taught now, and which message goes with
 * it. Both methods throw an ArgumentException for an undefined value, so a new type needs its own
 * arm in IsExecutable as well as a text.
 */
namespace Kestrin.Home;

public static class TutorialTypeExtension
{
    private const string NotMadeYet = "まだ作ってないチュートリアルです。";

    /// <summary>Whether the player has what the lesson needs just now.</summary>
    public static bool IsExecutable(this TutorialType type)
    {
        var save = SaveDataRuntime.Instance;
        return type switch
        {
            TutorialType.ガチャを回す => KestrinApp.GetCanSpinCoinGacha(save),
            TutorialType.自動装備 => KestrinApp.GetCanAutoEquip(save),
            TutorialType.一括売却 => KestrinApp.GetCanBulkSale(save),
            TutorialType.装備の強化 => save.m_MainChara.m_Equipments.Any(item => item.CanLevelUp),
            TutorialType.簡易アチーブメント => AchievementHelper.GetLatestAchievement() is { IsClear: true },
            _ => throw new ArgumentException(NotMadeYet),
        };
    }

    /// <summary>
    /// Adds the type's number to one message's id, so the texts must keep the enum's order and
    /// spacing: a type numbered 2 gets the id two further on.
    /// </summary>
    public static TextId GetTutorialText(this TutorialType type) =>
        Enum.IsDefined(type) ? TextId.tutorial_msg_ガチャを回す + (int)type : throw new ArgumentException(NotMadeYet);
}
