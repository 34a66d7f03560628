/*
 * Copies the main character's level, experience and icon and the three currency counts from the
 * save into the header, once at the start and again on each save update.
 */
namespace Kestrin.Shell;

/// <summary>The hero's level and the player's currencies, above the home pages.</summary>
public sealed class PageHeaderUI : Component
{
    public required Image m_CharaIcon;
    public required Label m_LevelText;
    public required Label m_GemText;
    public required Label m_CoinText;
    public required Label m_ScrapText;
    public required LazyGaugeUI m_LevelGauge;

    public void HeaderUpdate()
    {
        var save = SaveDataRuntime.Instance;
        m_LevelText.Text = save.m_MainChara.Level.ToString();
        m_LevelGauge.Value = save.m_MainChara.CurrentExpProgress;
        m_GemText.Text = NumberText.Current.Count(save.Gem);
        m_CoinText.Text = NumberText.Current.Count(save.Coin);
        m_ScrapText.Text = NumberText.Current.Count(save.Scrap);
        m_CharaIcon.Sprite = save.m_MainChara.m_Template.m_2D画像;
    }

    protected override void OnStart()
    {
        // OnUpdated is static and can outlive this header, so AddTo ties the subscription to the
        // scene object; otherwise updates would still reach a header already destroyed.
        SaveDataRuntime.OnUpdated.Subscribe(_ =>
        {
            HeaderUpdate();
            Log.Info("ヘッダーが更新されました。");
        }).AddTo(SceneObject);
        HeaderUpdate();
    }
}
