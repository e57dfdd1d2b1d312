namespace Zolt.Game;

/// <summary>Tells the player that the start cannot go on, so that no loading bar is left standing without a word.</summary>
public static class BootFailure
{
    private const string Title = "Something has gone wrong";

    /// <summary>Lets a stage of the boot run on. If it throws, the player is told.</summary>
    public static void Watch(Task stage, string debugChannel) => WatchAsync(stage, debugChannel).Forget();

    public static void Show() => Show(GameServices.GameStateManager, IStateMachine.ePushType.Pause);

    public static void Show(IStateMachine machine, IStateMachine.ePushType pushType)
    {
        GameServices.UIManager.Get<Panel_Loading>()?.SetCaption(Title);
        machine.Push(PopUpFactory.Info(Title, "Try again later", showClose: true), pushType);
    }

    private static async Task WatchAsync(Task stage, string debugChannel)
    {
        try
        {
            await stage;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(debugChannel, exception);
            Show();
        }
    }
}
