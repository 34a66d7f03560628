/*
 * Turns a common toy's template into a champion's. Of copies the template, scales and toughens the
 * copy, then gives it a gilded material and a crown, leaving the toy it was given as it was.
 */
namespace Kestrin.Content;

/// <summary>Makes a giant of any common toy: crowned, outlined and many times as tough, with the same habits.</summary>
internal static class Champions
{
    private const float Size = 1.6f;

    /// <summary>
    /// One mesh and one material serve all champions, so a change to either shows on each of them.
    /// </summary>
    private static readonly Mesh s_Crown = new(ToyParts.Crown(ToyPaint.Wine).Scaled(0.26f));
    private static readonly Material s_Gilded =
        new() { Name = "Champion", Outline = 0.045f, RimColor = Paints.Gold.WithAlpha(0.7f), FlashCover = 0.3f };

    public static EnemyBehaviour Of(EnemyBehaviour toy)
    {
        var champion = Template.Copy(toy);
        champion.SceneObject.Name = $"{toy.Name}Champion";
        champion.Transform.LocalScale *= Size;
        champion.m_キャラ半径 *= Size;
        // The flat 150 matters most to weak toys: 7 life becomes 192, and 50 becomes 450.
        champion.m_MaxLife = 150 + 6 * toy.m_MaxLife;
        champion.m_AttackPoint *= 1.5f;
        champion.m_重量 *= 10;
        champion.m_ヒットバック抵抗 *= 6;
        champion.m_ドロップ設定 = new DropSettings { 経験値 = 12 };

        var body = champion.Require<ModelRenderer>();
        body.SharedMaterial = s_Gilded;
        var crown = Template.Create("Crown").Add(new MeshRenderer { Mesh = s_Crown, SharedMaterial = s_Gilded }).Transform;
        crown.SetParent(champion.Transform, keepWorldPose: false);
        // This is in the champion's own space, so Size enlarges the 0.1 gap too.
        crown.LocalPosition = Vector3.Up * (body.Model!.Bounds.Max.Y + 0.1f);
        return champion;
    }
}
