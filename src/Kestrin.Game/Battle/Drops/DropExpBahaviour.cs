namespace Kestrin.Battle;

/// <summary>An orb of experience.</summary>
public sealed class DropExpBahaviour : DropBehaviour
{
    /// <summary>Pays the amount out in as few orbs of 8, 4, 2 and 1 as possible.</summary>
    public static void Drop(CharacterBehaviour? destroyer, Vector3 position, int count)
    {
        var orbs = GeneralSettings.Shared.m_HakuTemplates;
        PayOut(orbs.m_HakuTemplateXL, 8);
        PayOut(orbs.m_HakuTemplateL, 4);
        PayOut(orbs.m_HakuTemplateM, 2);
        PayOut(orbs.m_HakuTemplateS, 1);

        void PayOut(DropExpBahaviour template, int value)
        {
            for (; count >= value; count -= value)
                Create(template, destroyer, position, value);
        }
    }

    public override void OnRetrieve(CharacterBehaviour player) => player.OnRetrieveHaku(m_DropCount);
}
