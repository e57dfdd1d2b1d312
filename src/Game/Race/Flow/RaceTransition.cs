namespace Zolt.Game;

/// <summary>The sting that covers the way into a race and the way out of it.</summary>
internal static class RaceTransition
{
    public static void Close(Action onCovered) => Swapped(GameServices.UIManager.Push<Panel_TransitionFX>())?.TransitionIn(onCovered);

    public static void Open(Action onOpen) => Swapped(GameServices.UIManager.GetOrPush<Panel_TransitionFX>())?.TransitionOut(onOpen);

    public static void Remove() => GameServices.UIManager.Pop<Panel_TransitionFX>();

    private static Panel_TransitionFX? Swapped(Panel_TransitionFX? panel)
    {
        panel?.SpriteSwap();
        return panel;
    }
}
