namespace Zolt.Platform;

/// <summary>Stands in for the in-app review, with a sheet whose rating goes nowhere.</summary>
public sealed class DesktopAppReview : IAppReview
{
    public ReviewErrorCode RequestError { get; set; }

    /// <summary>Thrown by every request, as a review service that is missing or broken does.</summary>
    public Exception? Failure { get; set; }

    /// <summary>Ends every review with this outcome, without showing the sheet.</summary>
    public ReviewErrorCode? LaunchAnswer { get; set; }

    public async Task<ReviewRequest> RequestReviewFlowAsync()
    {
        await Wait.NextFrame();
        return Failure == null ? new ReviewRequest(RequestError) : throw Failure;
    }

    public async Task<ReviewErrorCode> LaunchReviewFlowAsync(ReviewRequest request)
    {
        await Wait.NextFrame();
        if (request.Error != ReviewErrorCode.NoError || LaunchAnswer != null)
        {
            return LaunchAnswer ?? ReviewErrorCode.ErrorLaunchingFlow;
        }

        var sheet = new ReviewSheet();
        sheet.Open();
        await Wait.Until(() => sheet.IsDestroyed);
        return ReviewErrorCode.NoError;
    }
}
