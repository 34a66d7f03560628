namespace Kestrin.Battle;

/// <summary>
/// Keeps the warning banners off the screen while a pause holds play, as a dialog does. One raised meanwhile waits, and
/// one that was up is taken down to be shown again in full; once play goes on, those that waited show one at a time, in
/// the order they were raised. Outside a pause a banner shows at once, unless others are still waiting their turn. Once
/// the battle is over, none shows again.
/// </summary>
public sealed class CutinLine : Component
{
    /// <summary>The banners on screen, in the order they were raised.</summary>
    private readonly List<ClipPlayer> m_Shown = [];

    /// <summary>The banners to show, one at a time, in the order they were raised.</summary>
    private readonly List<ClipPlayer> m_Waiting = [];

    /// <summary>Puts a copy of the banner under this object, to show now or when its turn comes.</summary>
    public void Raise(ClipPlayer template)
    {
        var banner = Template.Copy(template);
        banner.SceneObject.SetActive(false);
        banner.GetComponent<Cutin>()?.ChooseAlarm();
        Template.Place(banner, Transform);
        if (IsHeldBack || m_Waiting.Count > 0)
            m_Waiting.Add(banner);
        else
            Show(banner);
    }

    // Late in the frame, after every task that may have opened a pause, so that no picture shows a banner beside a dialog.
    protected override void OnLateUpdate()
    {
        // In place, since this runs every frame of a battle and a list made for the ended ones would be garbage each time.
        for (var i = 0; i < m_Shown.Count;)
        {
            var banner = m_Shown[i];
            if (banner.IsAlive && banner.IsPlaying)
            {
                i++;
                continue;
            }

            banner.SceneObject.Destroy();
            m_Shown.RemoveAt(i);
        }

        if (IsHeldBack)
            TakeDown();
        else if (m_Shown.Count == 0 && m_Waiting.Count > 0)
        {
            var next = m_Waiting[0];
            m_Waiting.RemoveAt(0);
            if (next.IsAlive)
                Show(next);
        }
    }

    /// <summary>While play is paused, while the hero is down, and for good once the battle is over.</summary>
    private static bool IsHeldBack => TimePause.IsHeld
        || Singleton.Me is not { IsAlive: true, IsBattleOver: false, m_PlayState: PlayerGameState.Playing };

    private void Show(ClipPlayer banner)
    {
        banner.SceneObject.SetActive(true);
        banner.Play();
        m_Shown.Add(banner);
    }

    /// <summary>Hides the banners that are up and puts them first in line. Going inactive stops their clips.</summary>
    private void TakeDown()
    {
        foreach (var banner in m_Shown)
            banner.SceneObject.SetActive(false);
        m_Waiting.InsertRange(0, m_Shown);
        m_Shown.Clear();
    }
}
