namespace Kestrin.Battle;

/// <summary>A supply box. No magnet moves it: the hero has to walk up to it.</summary>
public sealed class DropSupplyBoxBehaviour : DropBehaviour
{
    /// <summary>Shows the box's icon; a box that is modelled in full needs none.</summary>
    public SpriteRenderer? m_SupplyBoxTexRenderer;

    public float m_GetRadius = 1f;

    private IDropItem m_itemRuntime = null!;

    protected override bool Flies => false;

    public static void Drop(CharacterBehaviour? destroyer, Vector3 position, IDropItem itemRuntime)
    {
        var drop = Create(GeneralSettings.Shared.m_SupplyBoxTemplate, destroyer, position, 1f);
        drop.m_itemRuntime = itemRuntime;
        drop.m_SupplyBoxTexRenderer?.Sprite = itemRuntime.Texture;
    }

    public override void OnRetrieve(CharacterBehaviour player) => m_itemRuntime.OnRetrieve(player);

    protected override void OnUpdate()
    {
        if (m_Target is { IsAlive: true } target
            && target.GetVectorTo(Position2d).LengthSquared() <= target.Radius.Square() + m_GetRadius.Square())
        {
            Collect(target);
        }
    }
}
