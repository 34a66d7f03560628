namespace Kestrin.Shell;

/// <summary>For a rig with English words drawn into it: other languages get a blank copy, with labels in their place.</summary>
public sealed class TranslatedRig : Component
{
    public required Rig m_Blank;
    public required Label[] m_Words;

    protected override void OnCreate()
    {
        var isTranslated = LanguageConfig.LanguageType != LanguageType.en;
        if (isTranslated)
            this.Require<UiRig>().Rig = m_Blank;

        foreach (var word in m_Words)
            word.SceneObject.SetActive(isTranslated);
    }
}
