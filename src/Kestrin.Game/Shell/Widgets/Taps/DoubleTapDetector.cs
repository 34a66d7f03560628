namespace Kestrin.Shell;

/// <summary>Recognises two quick taps anywhere on the screen, from its first use to the end of the run.</summary>
public sealed class DoubleTapDetector
{
    private static readonly PerRun<DoubleTapDetector> s_Instance = new(() => new DoubleTapDetector());

    private readonly SimpleSubject m_OnDoubleTapSubject = new();

    private DoubleTapDetector() => Watch().Forget();

    public static DoubleTapDetector Instance => s_Instance.Value;

    /// <summary>How long each press may last, in seconds of scaled time.</summary>
    public static Range TapTimeRange { get; } = new(0.01f, 0.1f);

    /// <summary>How long it may be from the first release to the second.</summary>
    public static Range TapIntervalTimeRange { get; } = new(0.01f, 0.3f);

    public IObservable<Unit> OnDoubleTap => m_OnDoubleTapSubject;

    private async Task Watch()
    {
        float? lastTap = null;
        while (true)
        {
            if (!TapTimeRange.IsIn(await SingleTapDetector.MeasurePress()))
                continue;

            var isSecond = lastTap is { } first && TapIntervalTimeRange.IsIn(Time.Elapsed - first);
            lastTap = isSecond ? null : Time.Elapsed;
            if (isSecond)
                m_OnDoubleTapSubject.Invoke();
        }
    }
}
