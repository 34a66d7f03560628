namespace Kestrin.Engine;

/// <summary>Invites the player to review the game: ask for a flow, then launch it.</summary>
public interface IReviewService
{
    Task<ReviewFlow> RequestFlow();

    Task<ReviewError> LaunchFlow(ReviewFlow flow);
}

/// <summary>The answer to a review request; it can be launched when <paramref name="Error"/> is none.</summary>
public sealed record ReviewFlow(ReviewError Error);

public enum ReviewError
{
    None,
    Unavailable,
    Failed,
}
