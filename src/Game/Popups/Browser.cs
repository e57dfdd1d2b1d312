namespace Zolt.Game;

/// <summary>Opens the game's web pages, and says so on screen when no browser could take one.</summary>
public static class Browser
{
    public static void Open(string url) => _ = OpenAsync(url);

    private static async Task OpenAsync(string url)
    {
        if (!await Device.OpenUrl(url))
        {
            var popUp = PopUpFactory.Info("No Browser", $"No web browser could be opened here. The page is at:\n{url}", showClose: true);
            GameServices.GameStateManager.Push(popUp, IStateMachine.ePushType.Pause);
        }
    }
}
