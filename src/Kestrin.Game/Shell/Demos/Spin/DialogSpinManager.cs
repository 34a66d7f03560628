namespace Kestrin.Spin;

/// <summary>A prize wheel whose result can be awaited.</summary>
public sealed class DialogSpinManager : SpinWheelManager
{
    /// <summary>Spins over these items and gives the winner's index. It fails if the wheel is turning or refuses to.</summary>
    public async Task<int> GetRoutine(IEnumerable<SpinItem> items, CancellationToken token)
    {
        if (IsWheelSpinning())
            throw new InvalidOperationException("spin is already spininng");

        this.items = [.. items];
        if (AutoGenerateSpin())
            Spin();

        if (!IsWheelSpinning())
            throw new InvalidOperationException("The wheel refused to spin; the log says why.");

        var finished = false;
        using (OnSpinFinished.Subscribe(_ => finished = true))
            await Wait.Until(() => finished, token);

        return selectedItem;
    }
}
