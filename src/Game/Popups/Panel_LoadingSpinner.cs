using System.Collections;

namespace Zolt.Game;

/// <summary>The busy overlay around a backend call. It stops presses at once, but shows only if the call takes a while.</summary>
public sealed partial class Panel_LoadingSpinner : Panel
{
    private const float ShowDelay = 0.1f;

    private static Routine? m_WaitingRoutine;
    private static Panel_LoadingSpinner? m_This;
    private static Widget? s_Blocker;

    static Panel_LoadingSpinner() => ProcessState.OnReset(() => (m_WaitingRoutine, m_This, s_Blocker) = (null, null, null));

    public override int Order => -100;

    public static void TryShow()
    {
        if (m_WaitingRoutine == null && m_This == null)
        {
            s_Blocker = Scene.Add(new Canvas("Busy", layer: 1) { BlocksInput = true, Persistent = true });
            m_WaitingRoutine = GameServices.CoroutineRunner.StartRoutine(ShowAfterDelay());
        }
    }

    public static void TryHide()
    {
        m_WaitingRoutine?.Stop();
        s_Blocker?.Destroy();
        GameServices.UIManager.Pop(m_This);
        (m_WaitingRoutine, m_This, s_Blocker) = (null, null, null);
    }

    /// <summary>Keeps the overlay up for the length of a call, however that ends.</summary>
    public static async Task<T> While<T>(Func<Task<T>> call)
    {
        TryShow();
        try
        {
            return await call();
        }
        finally
        {
            TryHide();
        }
    }

    private static IEnumerator ShowAfterDelay()
    {
        yield return Wait.Seconds(ShowDelay);
        m_WaitingRoutine = null;
        m_This = GameServices.UIManager.Push<Panel_LoadingSpinner>();
    }
}
