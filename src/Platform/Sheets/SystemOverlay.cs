namespace Zolt.Platform;

/// <summary>Something the phone shows in front of the game. While it is open it takes every press, and the back key.</summary>
public abstract class SystemOverlay : Widget
{
    private const int Layer = 2;

    private Canvas? m_Canvas;

    protected SystemOverlay() => BlocksInput = true;

    internal void Open() => m_Canvas = Scene.Add(new Canvas("System", Layer) { Persistent = true }.With(this));

    /// <summary>The player wants out.</summary>
    protected virtual void Dismiss() => Destroy();

    protected override void OnEnabled() => Input.CaptureBack(Dismiss);

    protected override void OnDisabled() => Input.ReleaseBack(Dismiss);

    protected override void OnDestroyed() => m_Canvas?.Destroy();
}
