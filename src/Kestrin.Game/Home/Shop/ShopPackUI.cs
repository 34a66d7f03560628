/*
 * A tile is either filled from a pack by Set or turned into a blank by SetAsDammy, and both use
 * ShowContents to swap the two containers. Set chooses the background before it writes the title,
 * price and goods, and it stops early if the pack has no master data or its film is missing. A
 * video background plays into a render texture of the tile's own, which OnDestroy releases. Taps
 * are left to the screen that creates the tile, which puts its listener on Button.
 */
namespace Kestrin.Home;

/// <summary>A pack's tile in the shop.</summary>
public sealed class ShopPackUI : Component
{
    public required Image m_BackgroundImage;
    public required UiTransform m_MainContentsContainer;
    public required UiTransform m_DummyContentsContainer;
    public required Label m_Title;
    public required Label m_Price;
    public Image? m_RarityIcon;
    public required Label m_MainItemName;
    public required VideoPlayer m_VideoPlayer;
    public required RawImage m_RenderTargetTexture;
    public required SceneObject m_ColorBackGround;
    public required SceneObject m_VideoBackGround;
    public required Image m_CostItemIcon;
    public required ButtonUI m_Button;

    /// <summary>Its text is a format that takes the purchases left. Its parent is hidden for a pack without a limit.</summary>
    public Label? m_PurchaseLimitText;

    /// <summary>Gets that format in the player's language, so it is usually the same label.</summary>
    public Label? m_Text;
    public UiTransform? m_TextContainer;
    public Label? m_MainItemAmount;

    /// <summary>Cells for what the pack holds, on tiles with room for them.</summary>
    public ItemUI[] m_Goods = [];

    /// <summary>
    /// Stays null on a tile that has played no film.
    /// </summary>
    private RenderTexture? m_RenderTexture;

    [RunTime]
    public ShopItemRuntime? Runtime { get; private set; }

    public ButtonUI Button => m_Button;

    public void Set(ShopItemRuntime shopItemRuntime)
    {
        ShowContents(isFiller: false);
        // Must come before the purchases left are filled in below: that step reads the label's
        // text as its format and overwrites it, so a tile that is set again needs the format back.
        m_Text?.SetText(TextId.残りx回);
        if (shopItemRuntime.Master is not { } master) return;

        Runtime = shopItemRuntime;
        // On false, Runtime is already set, but the texts, icons and goods stay as they were.
        if (!ShowBackground(shopItemRuntime.Config)) return;

        m_Title.Text = shopItemRuntime.Name;
        m_CostItemIcon.ShowCurrencyOf(shopItemRuntime.Cost);
        m_Price.Text = shopItemRuntime.Cost.PriceText;

        var mainItem = master.m_MainItem.m_ItemId.GetMaster();
        m_RarityIcon?.SceneObject.SetActive(!mainItem.IsCurrencyItem);
        m_RarityIcon?.Sprite = master.m_MainItem.m_TargetRarity.GetMaster().GetIcon();
        m_MainItemName.Text = mainItem.GetName();
        m_MainItemAmount?.Text = NumberText.Current.Count(master.m_MainItem.m_Count);
        m_Goods.ShowGoods(shopItemRuntime.PurchaseItems);

        var limit = master.m_MaxPurchaseLimit;
        // A limit of 0 or less means unlimited. Otherwise the label gets what remains: a limit of
        // 5 with 2 purchases made shows 3.
        if (limit <= 0) m_PurchaseLimitText?.Transform.Parent!.SceneObject.SetActive(false);
        else m_PurchaseLimitText?.Text = m_PurchaseLimitText.Text.FormatBy(NumberText.Current.Count(limit - shopItemRuntime.Data.m_PurchaseCount));
    }

    /// <summary>Makes it an empty tile that fills up a row.</summary>
    public void SetAsDammy()
    {
        ShowContents(isFiller: true);
        ChooseBackground(isVideo: false);
    }

    protected override void OnDestroy() => m_RenderTexture?.Release();

    private void ShowContents(bool isFiller)
    {
        m_MainContentsContainer.SceneObject.SetActive(!isFiller);
        m_DummyContentsContainer.SceneObject.SetActive(isFiller);
        // A filler only takes up room in a row, so its button must not react.
        m_Button.Enabled = !isFiller;
    }

    private void ChooseBackground(bool isVideo)
    {
        m_ColorBackGround.SetActive(!isVideo);
        m_VideoBackGround.SetActive(isVideo);
    }

    /// <summary>
    /// False only when a film is called for and none is set. A type that is neither Video nor
    /// Normal leaves the background untouched and still returns true.
    /// </summary>
    private bool ShowBackground(ShopItemSharedConfig config)
    {
        if (config.BackgroundType == ShopItemBackgroundType.Video) return PlayFilm(config);
        if (config.BackgroundType != ShopItemBackgroundType.Normal) return true;

        ChooseBackground(isVideo: false);
        m_BackgroundImage.Sprite = config.BackgroundSprite;
        return true;
    }

    private bool PlayFilm(ShopItemSharedConfig config)
    {
        ChooseBackground(isVideo: true);
        m_VideoPlayer.Film = config.BackgroundVideo;
        if (config.BackgroundVideo is null)
        {
            Log.Error($"動画が設定されていません => {config.Name}");
            return false;
        }

        // The texture is made as large as the image that shows it, with fractions cut off: 320.7
        // by 180.2 becomes 320 by 180.
        var size = m_RenderTargetTexture.UiTransform.Size;
        m_RenderTexture = new RenderTexture((int)size.X, (int)size.Y, RenderTextureFormat.Rgb565);
        // The player draws into the very texture that the image displays, so both have to be given
        // the same one.
        m_RenderTargetTexture.Texture = m_VideoPlayer.Target = m_RenderTexture;
        m_VideoPlayer.Loop = true;
        m_VideoPlayer.Play();
        return true;
    }
}
