namespace Kestrin.Data;

/// <summary>Constants of the code, as opposed to the designers' values in the tables and the general settings.</summary>
public static partial class Defines
{
    /// <summary>The version of the game's data.</summary>
    public const int Version = 8;

    public const float GroundLevel = 0;
    public const string TempUserAccountId = "TempUserAccountId";

    public static class PerformanceConstants
    {
        public const float Overlap_MoveUnit = 0.5f;
        public const float Overlap_RangeX = 40;
        public const float Overlap_RangeY = 80;
    }

    public static class IngameConstants
    {
        public const bool IsHorizontalFovBased = false;
    }

    public static class OutgameConstants;

    public static class RequireGem
    {
        public const int c_AllPlayerRestore = 20;
        public const int c_PremiumSpin = 20;
    }

    /// <summary>Animation states of obstacles.</summary>
    public static class HurdleMotionStates
    {
        public const string STATE_CRUSH = "Crush";
        public const string STATE_ENTRY = "Entry";
    }

    public static class Regions
    {
        public static readonly string[] m_Names = ["jp", "asia"];
    }

    /// <summary>Addresses from the build settings; empty when the build has none.</summary>
    public static class Url
    {
        public static string Store => App.Settings.StorePageUrl;
        public static string StoreReview => App.Settings.ReviewPageUrl;
        public static string VersionStaticJson => App.Settings.VersionListUrl;
    }
}
