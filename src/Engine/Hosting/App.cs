namespace Zolt.Engine;

/// <summary>One run of the engine: started by a host, then driven by it frame by frame on the same thread.</summary>
public static class App
{
    private static IHost? s_Host;
    private static MainThread s_MainThread = new();
    private static SynchronizationContext? s_OuterContext;

    /// <summary>The window lost (true) or regained (false) the focus. Frames go on either way.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action? Quitting;

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public static bool QuitRequested { get; set; }

    /// <summary>Takes work from any thread into a frame of the present run.</summary>
    public static SynchronizationContext FrameContext => s_MainThread;

    internal static IHost Host => s_Host ?? throw new InvalidOperationException("The engine has not been started.");

    public static void Start(IHost host)
    {
        Stop();
        s_Host = host;
        s_OuterContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(s_MainThread = new MainThread());
        Log.Written += host.WriteLog;
        Time.Start(host.UtcNow);
        Preferences.Load();
    }

    public static void Frame(float seconds, FrameInput input)
    {
        SynchronizationContext.SetSynchronizationContext(s_MainThread);
        Time.Advance(seconds, Host.UtcNow);
        Screen.Resize(input.WindowSize);
        Screen.SafeArea = input.SafeArea;
        SetPaused(!input.Focused);
        Input.Read(input);
        Pointer.Update();
        s_MainThread.Drain();
        FrameLoop.Run(FramePhase.EarlyUpdate);
        Wait.Update();
        Scene.Update();
        Routine.UpdateAll();
        Tweens.Update();
        Animator.UpdateAll();
        Scene.LateUpdate();
        FrameLoop.Run(FramePhase.LateUpdate);
        Canvas.LayOutAll();
        FrameLoop.Run(FramePhase.EndOfFrame);
        Guard.Run(Preferences.SaveAtEndOfFrame);
        input.EndFrame();
    }

    /// <summary>Fills the list with the picture of the last frame. A host may skip this; nothing else depends on it.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        Camera.Main?.Draw(list);
        Canvas.DrawAll(list);
    }

    /// <summary>Ends the run as a phone would: a pause first, then the quit notice.</summary>
    public static void Quit()
    {
        SetPaused(true);
        Notify(Quitting, listener => listener());
        Guard.Run(() => Preferences.Save());
        Stop();
    }

    /// <summary>Ends the run without telling the game, as if the process had been killed.</summary>
    public static void Stop()
    {
        if (SynchronizationContext.Current == s_MainThread)
        {
            SynchronizationContext.SetSynchronizationContext(s_OuterContext);
        }

        ProcessState.Reset();
        (s_Host, PauseChanged, Quitting, IsPaused, QuitRequested) = (null, null, null, false, false);
    }

    private static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Notify(PauseChanged, static listener => listener(IsPaused));
        }
    }

    private static void Notify<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard.Run(call, listener);
        }
    }
}
