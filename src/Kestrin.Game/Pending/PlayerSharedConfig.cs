/*
 * Ties a character's id to its 2D image, which may be null.
 */
namespace Kestrin.Battle;

public sealed class PlayerSharedConfig : Component, ISharedConfig<CharaMasterId>
{
    public Sprite? m_2D画像;

    public CharaMasterId Id { get; set; }
}
