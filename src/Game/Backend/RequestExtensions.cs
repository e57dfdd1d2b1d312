namespace Zolt.Game;

/// <summary>For screens that answer a failed request with a pop-up of their own.</summary>
public static class RequestExtensions
{
    /// <summary>Waits for the request, and tells whether it has a result to read. A failure is logged, not thrown.</summary>
    public static async Task<bool> CompletesAsync(this Task request)
    {
        try
        {
            await request;
            return true;
        }
        catch (Exception exception)
        {
            DebugLog.Warn("backend", $"Request failed: {exception.Message}");
            return false;
        }
    }
}
