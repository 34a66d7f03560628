/*
 * Bundles one implementation of each outside service, so that they are chosen together. Each slot
 * must be filled on creation and can't be reassigned later; a copy made using a with expression
 * can swap single services.
 */
namespace Kestrin.Engine;

/// <summary>Everything outside the game that it talks to.</summary>
public sealed record ServiceSet
{
    public required IAdService Ads { get; init; }

    public required IReachability Reachability { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required IAttributionService Attribution { get; init; }

    public required IStoreService Store { get; init; }

    public required IReviewService Review { get; init; }

    public required ILinkService Links { get; init; }

    public required INotificationService Notifications { get; init; }

    public required ITimeServer TimeServer { get; init; }

    public required IDocumentSource VersionList { get; init; }

    public required IVibrator Vibrator { get; init; }

    public required ISystemBars SystemBars { get; init; }
}
