namespace Kestrin.Content;

/// <summary>The campaign. What comes when is in each chapter's file; how hard it is, in <see cref="StageBalance"/>.</summary>
public static class AllStages
{
    public static IReadOnlyList<StageSharedConfig> Templates { get; } =
        [.. MeadowStages.Create(), .. ScrapyardStages.Create(), .. LakeStages.Create(), .. FoundryStages.Create()];

    public static void AddTo(GeneralSettings settings) => settings.m_AllStages = [.. Templates];
}
