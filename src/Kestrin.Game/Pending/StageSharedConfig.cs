/*
 * Pairs a stage's id with a coin count, which is zero until set.
 */
namespace Kestrin.Battle;

public sealed class StageSharedConfig : Component, ISharedConfig<StageMasterId>
{
    public StageMasterId Id { get; set; }
    public int m_ゲーム内アイテムコイン数;
}
