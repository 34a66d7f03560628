namespace Kestrin.Shell;

/// <summary>Recognises a quick tap anywhere on the screen, from its first use to the end of the run.</summary>
public sealed class SingleTapDetector
{
    private static readonly PerRun<SingleTapDetector> s_Instance = new(() => new SingleTapDetector());

    private readonly SimpleSubject m_OnTapSubject = new();

    private SingleTapDetector() => Watch().Forget();

    public static SingleTapDetector Instance => s_Instance.Value;

    /// <summary>How long a press may last, in seconds of scaled time.</summary>
    public static Range TapTimeRange { get; } = new(0.01f, 0.2f);

    public IObservable<Unit> OnTap => m_OnTapSubject;

    public bool IsTappedOnFrame { get; set; }

    /// <summary>Waits for the next press to begin and end, and tells how long it lasted.</summary>
    internal static async Task<float> MeasurePress()
    {
        await Wait.Until(() => Input.PointerHeld);
        var pressedAt = Time.Elapsed;
        await Wait.While(() => Input.PointerHeld);
        return Time.Elapsed - pressedAt;
    }

    private async Task Watch()
    {
        while (true)
        {
            if (!TapTimeRange.IsIn(await MeasurePress()))
                continue;

            m_OnTapSubject.Invoke();
            IsTappedOnFrame = true;
            await Wait.NextFrame();
            IsTappedOnFrame = false;
        }
    }
}
