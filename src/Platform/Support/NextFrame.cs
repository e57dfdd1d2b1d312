namespace Zolt.Platform;

/// <summary>A phone's services never answer inside the call that asked, so neither do their stand-ins.</summary>
internal static class NextFrame
{
    public static void Run(Action answer) => App.FrameContext.Post(_ => answer(), null);
}
