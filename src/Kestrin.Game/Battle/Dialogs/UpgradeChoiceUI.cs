/*
 * Displays a single choice and hides the areas that don't apply to it. UpgradeChoiceDialog
 * instantiates the card, fills it through Set, listens to its Button and lights it with
 * SetSelected. The card plays its opening clip when created, and its closing clip when the dialog
 * asks for GetDismissTask.
 */
namespace Kestrin.Battle;

/// <summary>The card of one upgrade, new skill or item.</summary>
public sealed class UpgradeChoiceUI : Component
{
    public required ButtonUI m_ButtonUI;
    public required Label m_Title;
    public required Label m_Sentence;
    public required Label m_ReinforceText;
    public required Image m_Icon;

    /// <summary>Marks a skill that the hero doesn't have yet.</summary>
    public required UiTransform m_Bottom_New;

    public required UiTransform m_Bottom_Level;
    public required Image[] m_Bottom_Level_Stars;
    public required Sprite m_StarOn;
    public required Sprite m_StarOff;

    /// <summary>Lists the skills that an upgrade strengthens.</summary>
    public required UiTransform m_ReinforcesArea;

    public required UiTransform m_ReinforcesListContainer;
    public required Image m_Background;
    public required Sprite m_BackgroundSelected;
    public required Sprite m_BackgroundNormal;
    public required Image m_BackgroundHighlighted;
    public AnimationClip? m_OpenAnimation;
    public AnimationClip? m_CloseAnimation;

    /// <summary>
    /// Added in OnCreate, so it must not be used before that has run.
    /// </summary>
    private UntimescaledAnimation m_Animation = null!;

    public ButtonUI Button => m_ButtonUI;

    /// <summary>What the card offers.</summary>
    public ISkillUpgradeChoice Choice { get; private set; } = null!;

    /// <summary>
    /// Meant for a fresh card: the icons of strengthened skills are added to the list without
    /// clearing it.
    /// </summary>
    public void Set(ISkillUpgradeChoice choice)
    {
        Choice = choice;
        m_Title.Text = choice.Title;
        m_Sentence.Text = choice.Sentence;
        m_ReinforceText.Text = TextId.強化対象.GetText();
        m_Icon.Sprite = choice.Icon;
        m_Icon.SceneObject.SetActive(choice.Icon is not null);
        m_Bottom_New.SceneObject.SetActive(choice.IsNewSkill);
        m_Bottom_Level.SceneObject.SetActive(choice.UpgradeLevel.HasValue);
        // A missing level doesn't match the pattern, so the stars are left alone; their area has
        // just been hidden.
        if (choice.UpgradeLevel is var (level, maxLevel))
            LevelStars.Show(m_Bottom_Level_Stars, level, maxLevel, m_StarOn, m_StarOff);

        // A missing list counts as empty, which hides the whole area.
        var skills = choice.ReinforcingSkillItems ?? [];
        m_ReinforcesArea.SceneObject.SetActive(skills.Length > 0);
        foreach (var skill in skills)
            GeneralSettings.Shared.Template_UI.m_ItemUI.Instantiate(m_ReinforcesListContainer).Set(skill);
        // Starts the card unlit. ShowConfirm must therefore light its cards after SetUp, not
        // before.
        SetSelected(false);
    }

    public void SetSelected(bool selected)
    {
        m_BackgroundHighlighted.SceneObject.SetActive(selected);
        m_Background.Sprite = selected ? m_BackgroundSelected : m_BackgroundNormal;
    }

    /// <summary>
    /// Plays the closing clip and ends when it has finished or the card is gone. Without such a
    /// clip it ends after one frame.
    /// </summary>
    public async Task GetDismissTask()
    {
        Play(m_CloseAnimation);
        await Wait.NextFrame();
        // IsAlive comes first, so the animation of a destroyed card isn't asked for its state. The
        // clip check keeps a card without a closing clip from waiting for its opening one.
        await Wait.While(() => IsAlive && m_CloseAnimation is not null && m_Animation.isPlaying);
    }

    protected override void OnCreate()
    {
        m_Animation = SceneObject.AddComponent<UntimescaledAnimation>();
        Play(m_OpenAnimation);
    }

    private void Play(AnimationClip? clip)
    {
        if (clip is null)
            return;

        // Play without a name starts the default clip, so the clip is both registered and made the
        // default first.
        m_Animation.AddClip(clip, clip.Name);
        m_Animation.clip = clip;
        m_Animation.Play();
    }
}
