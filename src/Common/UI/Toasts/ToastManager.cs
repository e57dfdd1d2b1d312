namespace Tolvenak.Common.Runtime;

/// <summary>Shows queued toasts one after another, while display is on.</summary>
public sealed class ToastManager : IGameService
{
    /// <summary>A toast stays at the head for as long as it is on screen.</summary>
    private readonly List<ToastData> m_ToastQueue = [];
    private bool m_ToastActive;
    private Panel_Toast? m_Panel;
    private Toast? m_View;
    private int m_GuidCounter;

    public void Setup() { }

    public void Shutdown() { }

    public void AddToast(ToastData toast)
    {
        toast.SetGuid($"Toast_{m_GuidCounter++}");
        toast.OnFinish = OnToastFinished;
        m_ToastQueue.Add(toast);
        if (m_ToastActive && m_ToastQueue.Count == 1)
        {
            SpawnHead();
        }
    }

    /// <summary>Turning display off lets the toast on screen finish, and holds back the rest.</summary>
    public void DisplayToast(bool showToast)
    {
        m_ToastActive = showToast;
        if (showToast && m_ToastQueue.Count > 0 && !SceneObject.Exists(m_View))
        {
            SpawnHead();
        }
    }

    private void SpawnHead()
    {
        if (!SceneObject.Exists(m_Panel))
        {
            m_Panel = UIManager.Require(manager => manager.Push<Panel_Toast>());
        }

        var toast = m_ToastQueue[0];
        toast.ToastAction?.Invoke();
        m_View = m_Panel.SpawnToast(toast);
    }

    private void OnToastFinished(string guid)
    {
        if (m_ToastQueue.Find(toast => toast.Guid == guid) is { } finished)
        {
            m_ToastQueue.Remove(finished);
        }

        if (m_ToastActive && m_ToastQueue.Count > 0)
        {
            SpawnHead();
        }
        else
        {
            GameServiceRegistry.Get<UIManager>().Pop(m_Panel);
        }
    }
}
