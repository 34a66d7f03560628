namespace Kestrin.Shell;

/// <summary>The footer's tabs, from the left.</summary>
public enum RootPages
{
    /// <summary>Shop.</summary>
    ショップ = 0,

    /// <summary>Equipment.</summary>
    装備 = 1,

    /// <summary>Quest.</summary>
    クエスト = 2,

    /// <summary>Capsule machines.</summary>
    ガチャ = 3,

    /// <summary>Settings.</summary>
    設定 = 4,
}

/// <summary>The page of a footer tab.</summary>
public class RootPageUI : PageUI
{
    /// <summary>An override fills the page. It is not on the canvas yet.</summary>
    public virtual void Set(PageCanvasUI canvas) => SetBase(canvas);
}
