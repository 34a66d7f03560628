/*
 * Carries an IDropItem, which decides what happens on collection. Drop creates and fills it; it
 * then joins DropItemPool besides the pool of all drops, and leaves both when destroyed.
 */
namespace Kestrin.Battle;

/// <summary>A piece of equipment or an upgrade, shown by its icon.</summary>
public sealed class DropItemBehaviour : DropBehaviour
{
    public required SpriteRenderer m_ItemTexRenderer;

    private IDropItem m_dropItem = null!;

    public IDropItem DropItem => m_dropItem;

    public static void Drop(CharacterBehaviour? destroyer, Vector3 position, IDropItem dropItem)
    {
        var drop = Create(GeneralSettings.Shared.m_ItemTemplate, destroyer, position, 1f);
        // Create knows nothing of the item, and OnRetrieve needs it, so it is attached right away.
        drop.m_dropItem = dropItem;
        drop.m_ItemTexRenderer.Sprite = dropItem.Texture;
    }

    public override void OnRetrieve(CharacterBehaviour player) => m_dropItem.OnRetrieve(player);

    /// <summary>
    /// Removes the drop without calling OnRetrieve, so nobody receives the item.
    /// </summary>
    public void DestroySelf() => SceneObject.Destroy();

    protected override void OnStart()
    {
        base.OnStart();
        DropItemPool.Add(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DropItemPool.Remove(this);
    }
}
