namespace Zolt.Game;

/// <summary>The sting that covers the way into a race and the way out of it.</summary>
internal static class RaceTransition
{
    public static void Close(Action onCovered) => Swapped(GameServices.UIManager.Push<Panel_TransitionFX>())?.TransitionIn(onCovered);

    /// <summary>Calls back the moment the screen is covered, for work that is itself the pause, such as building a race.</summary>
    public static void CloseForWork(Action onCovered) =>
        Swapped(GameServices.UIManager.Push<Panel_TransitionFX>())?.TransitionIn(onCovered, holdTime: 0);

    public static void Open(Action onOpen) => Swapped(GameServices.UIManager.GetOrPush<Panel_TransitionFX>())?.TransitionOut(onOpen);

    public static void Remove() => GameServices.UIManager.Pop<Panel_TransitionFX>();

    private static Panel_TransitionFX? Swapped(Panel_TransitionFX? panel)
    {
        panel?.SpriteSwap();
        return panel;
    }
}
