namespace Zolt.Pilot;

public static partial class Routes
{
    /// <summary>Wins or loses points by the console's action, which opens the ladder map as the end of a race does.</summary>
    public static void ClimbOnTheMap(this GamePilot game, int points) =>
        game.Await(((EventQueueBackend)GameServices.GameBackend).ProgressLadderEvent(Mainline.LadderId, points));

    /// <summary>Drags the ladder map by about a screen at a time: up the ladder, or down it for a negative count.</summary>
    public static void ScrollLadder(this GamePilot game, int screens)
    {
        var reach = new Vector2(0, Math.Sign(screens) * 600);
        for (var i = 0; i < Math.Abs(screens); i++)
        {
            game.Drag(reach, -reach);
            game.Run(0.6);
        }
    }
}
