namespace Kestrin.Home;

/// <summary>What a capsule machine and its result slots ask of their page. They never touch the player's data themselves.</summary>
public interface IGachaPresenter
{
    bool IsGachaPushing { get; }

    bool IsBagVacuuming { get; }

    /// <summary>Draws a prize, which is not yet the player's.</summary>
    ItemRuntime CreateRandomItem(out bool isNew);

    /// <summary>
    /// Pays for a drawn prize and saves it; the prize counts once this ends true. False, with nothing changed, when that
    /// can't be done.
    /// </summary>
    Task<bool> OnPullItem(ItemRuntime item);

    /// <summary>The capsule has landed and wants a slot.</summary>
    void OnResultBoxGotItem(ItemRuntime item, bool isNew);

    Task ShowItemGetDialog(ItemRuntime item);

    /// <summary>A slot hands its prize to the bag.</summary>
    void OnResultItemStartToRetrieve(ItemRuntime item, bool isNew, UiTransform spawnPosition);
}
