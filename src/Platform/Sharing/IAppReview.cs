namespace Zolt.Platform;

/// <summary>The store's in-app review. It never tells the game whether, or how, the player rated it.</summary>
public interface IAppReview
{
    Task<ReviewRequest> RequestReviewFlowAsync();

    /// <summary>Ends when the player is back in the game.</summary>
    Task<ReviewErrorCode> LaunchReviewFlowAsync(ReviewRequest request);
}

/// <summary>The store's leave to show a review, unless it has an error.</summary>
public sealed record ReviewRequest(ReviewErrorCode Error);

/// <summary>Which step of a review went wrong.</summary>
public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}
