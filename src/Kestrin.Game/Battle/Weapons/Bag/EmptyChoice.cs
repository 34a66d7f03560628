/*
 * Stands in where a choice is required but nothing should happen: taking it changes nothing, and
 * its tile stays blank.
 */
namespace Kestrin.Battle;

/// <summary>A choice that does nothing. No pool offers it.</summary>
public sealed class EmptyChoice : ChoiceBase
{
    public static EmptyChoice Shared { get; } = new();

    public override Sprite? Icon => null;
    public override string Title => "なにもしない";
    public override string Sentence => "本番はコイン獲得やハート獲得に置き換えようと思います。";

    public override void ExecuteUpgrade() { }

    public override bool GetIsCurrentlyAvaliable(SkillBag bag) => true;

    /// <summary>
    /// Skips the base painting, which would leave the icon object active with a null sprite.
    /// </summary>
    public override void SetItemUI(ItemUI ui)
    {
        ui.ItemIcon.SceneObject.SetActive(false);
        ui.ItemBase.SceneObject.SetActive(false);
    }
}
