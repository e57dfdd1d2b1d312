namespace Tolvenak.Common.Runtime;

/// <summary>Owns the cameras, and switches the world's one between the interface, the race intro and the race.</summary>
public sealed class CameraManager : Node, IGameService
{
    public const string TemplateKey = "Prefabs/CameraManager";

    private const int LivePriority = 100;

    private readonly VirtualCamera m_UIVirutalCamera = new("UIVirtualCamera");
    private readonly VirtualCamera m_RaceIntroVirtualCamera = new("RaceIntroVirtualCamera");
    private readonly VirtualCamera m_RaceVirtualCamera = new("RaceVirtualCamera");
    private eCameraMode m_CurrentMode;

    public enum eCameraMode
    {
        None = 0,
        UI = 1,
        RaceIntro = 2,
        Race = 3,
    }

    public CameraManager() => this.With(
        new Node("UICam").With(UICam),
        new Node("RaceCam").With(RaceCam).With(new CameraBrain(RaceCam)),
        m_UIVirutalCamera,
        m_RaceIntroVirtualCamera,
        m_RaceVirtualCamera);

    /// <summary>Switched off, so that it never shows the world: a canvas is drawn straight to the screen.</summary>
    public Camera UICam { get; } = new() { Enabled = false };

    public Camera RaceCam { get; } = new();

    public VirtualCamera UIVirtualCamera => m_UIVirutalCamera;

    public VirtualCamera RaceIntroVirtualCamera => m_RaceIntroVirtualCamera;

    public VirtualCamera RaceVirtualCamera => m_RaceVirtualCamera;

    public void Setup() { }

    public void Shutdown() { }

    public void ChangeCamera(eCameraMode newMode)
    {
        if (newMode == m_CurrentMode)
        {
            return;
        }

        m_CurrentMode = newMode;
        if (newMode is eCameraMode.UI or eCameraMode.RaceIntro or eCameraMode.Race)
        {
            m_UIVirutalCamera.Priority = newMode == eCameraMode.UI ? LivePriority : 0;
            m_RaceIntroVirtualCamera.Priority = newMode == eCameraMode.RaceIntro ? LivePriority : 0;
            m_RaceVirtualCamera.Priority = newMode == eCameraMode.Race ? LivePriority : 0;
        }
    }

    /// <summary>The first active object of the type anywhere in the scene, not only among the cameras.</summary>
    public T? GetChildObject<T>() where T : class => Scene.Find<T>();

    protected override void OnStart() => ChangeCamera(eCameraMode.UI);
}
