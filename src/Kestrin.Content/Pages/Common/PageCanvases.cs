using static Kestrin.Content.Ui;

namespace Kestrin.Content;

/// <summary>The page canvas that the home and battle scenes both start from.</summary>
public static class PageCanvases
{
    /// <summary>Above a scene's own canvases, such as the battle's display.</summary>
    public const int Order = 100;

    /// <summary>Above every scene and the curtain, and below what the system draws.</summary>
    public const int SaveNoticeOrder = 2000;

    /// <summary>An empty page stack whose generator knows the general dialogs. The scene adds its own templates.</summary>
    /// <param name="chrome">What lies over the main pages and under the dialogs.</param>
    public static PageCanvasUI Create(params ISceneMember[] chrome) => Create(Order, chrome);

    /// <summary>The page stack of the notices about the save, which outlive scenes and stop the game.</summary>
    public static PageCanvasUI CreateForSaveNotices() => Create(SaveNoticeOrder, []);

    private static PageCanvasUI Create(int order, ISceneMember[] chrome)
    {
        var root = Screenful("Pages", order,
            [Group().Named("Main").As(out var main), .. chrome, Group().Named("Dialogs").As(out var dialogs)]);
        var generator = root.Add(new PageGenerator
        {
            m_NormalDialog = GeneralDialogs.Notice,
            m_TextScrollYesNoDialog = GeneralDialogs.LongQuestion,
            m_ItemListDialog = GeneralDialogs.ItemList,
            m_LoadingTemplate = GeneralDialogs.Loading,
            m_Demo_DialogPage = GeneralDialogs.Demo,
            m_SaveNoticeDialog = GeneralDialogs.SaveNotice,
            m_ItemCountSelectDialog = CountSelectLook.Template,
            m_BuyConfirmDialog = ShopDialogs.BuyConfirm,
            m_IngameGemShopDialog = ShopDialogs.GemShop,
            m_EquipmentDialog = ItemDetailDialog.Template,
        });
        return generator.m_PageCanvas =
            root.Add(new PageCanvasUI { m_PageGenerator = generator, m_MainPageContainer = main, m_DialogPageContainer = dialogs });
    }

    /// <summary>The same between a header and a footer.</summary>
    public static PageCanvasUI CreateWithChrome()
    {
        var (header, footer) = (HeaderLook.Create(), FooterLook.Create());
        var canvas = Create(header, footer);
        (canvas.m_HeaderUI, canvas.m_FooterUI, footer.m_PageCanvas) = (header, footer, canvas);
        return canvas;
    }
}
