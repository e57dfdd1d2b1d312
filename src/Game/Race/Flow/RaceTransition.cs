namespace Zolt.Game;

/// <summary>The sting that covers the way into a race and the way out of it.</summary>
internal static class RaceTransition
{
    public static void Close(Action onCovered) => Swapped(GameServices.UIManager.Push<Panel_TransitionFX>())?.TransitionIn(onCovered);

    public static void Open(Action onOpen) => Swapped(GameServices.UIManager.GetOrPush<Panel_TransitionFX>())?.TransitionOut(onOpen);

    public static void Remove() => GameServices.UIManager.Pop<Panel_TransitionFX>();

    /// <summary>
    /// Collects the whole heap, compacts it and gives its emptied pages back to the system. Called while the sting covers
    /// the screen, where the pause cannot be seen, after a level is built or freed: those leave the most garbage that
    /// the game ever makes at once, and a race that starts on top of it holds that much more memory while it draws.
    /// </summary>
    public static void CompactHeap()
    {
        if (Device.Profile.CompactsHeap)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private static Panel_TransitionFX? Swapped(Panel_TransitionFX? panel)
    {
        panel?.SpriteSwap();
        return panel;
    }
}
