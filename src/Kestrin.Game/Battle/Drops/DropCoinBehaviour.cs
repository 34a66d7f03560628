/*
 * Pays an amount out as separate coins worth 1 each, so a count of 5 scatters five and zero
 * scatters none.
 */
namespace Kestrin.Battle;

public sealed class DropCoinBehaviour : DropBehaviour
{
    public static void Drop(CharacterBehaviour? destroyer, Vector3 position, int count)
    {
        for (var i = 0; i < count; i++)
            Create(GeneralSettings.Shared.m_CoinTemplate, destroyer, position, 1f);
    }

    public override void OnRetrieve(CharacterBehaviour player) => player.OnRetrieveCoin(m_DropCount);
}
