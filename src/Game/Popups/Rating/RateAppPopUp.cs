namespace Zolt.Game;

/// <summary>Drives the store's own review flow.</summary>
public static class RateAppPopUp
{
    /// <param name="postPopAction">Runs once when the flow is over, whether it could be shown or not.</param>
    public static void ShowPopUp(Action? postPopAction)
    {
        Log.Info("RateAppPopUp: ShowPopUp()");
        ReviewAsync(postPopAction).Forget();
    }

    public static void CheckReviewAvailability(Action<bool> onCheckComplete) => CheckAsync(onCheckComplete).Forget();

    private static async Task CheckAsync(Action<bool> onCheckComplete)
    {
        var request = await PlatformServices.Review.RequestReviewFlowAsync();
        onCheckComplete(request.Error == ReviewErrorCode.NoError);
    }

    private static async Task ReviewAsync(Action? postPopAction)
    {
        bool launched;
        try
        {
            launched = await TryLaunchAsync();
        }
        catch (Exception exception)
        {
            // A review service that throws has failed like one that reports an error: what follows the review still runs.
            Log.Exception(exception);
            launched = false;
        }

        postPopAction?.Invoke();
        if (launched)
        {
            Report("App Rating Pop up launch attempt made");
        }
    }

    private static async Task<bool> TryLaunchAsync()
    {
        Report("RequestReviewFlow Started");
        var request = await PlatformServices.Review.RequestReviewFlowAsync();
        if (!Succeeded("RequestReviewFlow", request.Error))
        {
            return false;
        }

        Report("LaunchReviewFlow Started");
        return Succeeded("LaunchReviewFlow", await PlatformServices.Review.LaunchReviewFlowAsync(request));
    }

    private static bool Succeeded(string step, ReviewErrorCode error)
    {
        Report(error == ReviewErrorCode.NoError ? $"{step} succeeded" : $"{step} failed: {error}");
        return error == ReviewErrorCode.NoError;
    }

    private static void Report(string line) => Log.Info("AndroidReview: " + line);
}
