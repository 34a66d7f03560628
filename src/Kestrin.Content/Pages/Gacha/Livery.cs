namespace Kestrin.Content;

/// <summary>The look of one capsule machine. Its pictures are in <c>content/Art/Gacha/{Name}</c>.</summary>
/// <param name="Halo">The light behind it.</param>
public sealed record Livery(int GachaId, string Name, Color Banner, Color Halo)
{
    public static IReadOnlyList<Livery> All { get; } =
    [
        new(1, "Tin", Palette.Danger, Color.Hex("#FFE9A8")),
        new(2, "Brass", Color.Hex("#E8872E"), Color.Hex("#FFD05C")),
        new(3, "Silver", Color.Hex("#4A9BFF"), Color.Hex("#C8F4FF")),
        new(4, "Starlight", Color.Hex("#8A55F0"), Color.Hex("#FFB3F2")),
    ];

    public static void AddTo(GeneralSettings settings) => settings.m_AllGachas =
    [
        .. All.Select(livery => Template.Create(livery.Name).Add(new GachaSharedConfig
        {
            m_ガチャID = livery.GachaId,
            m_ガチャ台Material = new Material { Name = livery.Name },
            m_ガチャ台Sprite = livery.Picture("Picture"),
            m_ガチャタイトルバナー = Plates.Ribbon(livery.Banner),
        })),
    ];

    public Sprite Picture(string part) => Art.Load($"Gacha/{Name}/{part}");

    /// <summary>A skin that swaps these parts for this machine's own pictures of them.</summary>
    public RigSkin Skin(string[] parts, params SkinPart[] otherChanges) =>
        new(Name, [.. parts.Select(part => (SkinPart)(part, Picture(part))), .. otherChanges]);
}
