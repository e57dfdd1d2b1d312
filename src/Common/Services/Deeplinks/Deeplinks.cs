namespace Tolvenak.Common.Runtime;

/// <summary>Follows a link raised from inside the game.</summary>
public static class Deeplinks
{
    /// <summary>Makes it the current link and offers it to the bottom state of the root stack.</summary>
    public static void Follow(string link)
    {
        GameServiceRegistry.Get<DeeplinkManager>().ProcessLink(link);
        (GameServiceRegistry.Get<GameStateManager>().GetState(0) as DeeplinkReceiver)?.HandleDeeplink();
    }
}
