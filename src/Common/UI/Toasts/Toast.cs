/*
 * Takes one message through sliding in, resting and sliding out. The body and the spacing must be
 * set before SlideIn, which lays out the view and works out where it rests. Once that tween
 * completes, m_Toasting lets OnUpdate count m_DisplayTime down. When it has dropped below zero the
 * view slides back, and Finish reports the guid and destroys the view.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>A message that slides down from the top edge, rests and slides back. Its template gives it its face.</summary>
public sealed class Toast : Widget
{
    private const float SlideSeconds = 0.5f;
    private const float m_Spacing = 16;

    private readonly PexoImage m_Icon;
    private readonly PexoText m_Body;
    private string m_Deeplink = "";
    private string m_Guid = "";
    private Action<string>? m_OnPressed;
    private Action<string>? m_OnFinish;
    private AssetHandle? m_IconHandle;
    private float m_DisplayTime = 3;
    private float m_Adjust;
    private Vector2 m_Position;
    private bool m_Toasting;

    /// <summary>The button covers the toast, and holds the icon and the body.</summary>
    public Toast(PexoButton button, PexoImage icon, PexoText body)
    {
        (m_Icon, m_Body) = (icon.Hidden(), body);
        Add(button).AddAction(OnPressed);
    }

    /// <summary>
    /// With a rest position of y = -16, a height of 100 and an adjustment of 40, this gives -16 +
    /// 100 + 16 + 40 = 140.
    /// </summary>
    private Vector2 HiddenPosition => m_Position + new Vector2(0, Size.Y + m_Spacing + m_Adjust);

    public void SetGuid(string guid) => m_Guid = guid;

    public void SetIcon(string uri)
    {
        (m_Icon.Sprite, m_IconHandle) = GameServiceRegistry.Get<AssetManager>().LoadAssetSync<Sprite>(uri);
        // The icon starts hidden and is shown only if a sprite was loaded, so a failed load leaves
        // no blank image.
        m_Icon.Active = m_Icon.Sprite != null;
    }

    public void SetBody(string body) => m_Body.Text = body;

    public void SetDeeplink(string uri) => m_Deeplink = uri;

    public void SetButton(Action<string>? onPress) => m_OnPressed = onPress;

    public void SetOnFinish(Action<string>? onFinish) => m_OnFinish = onFinish;

    /// <summary>How much further it must travel to clear the screen outside the safe area.</summary>
    public void AdjustSpacing(float adjust) => m_Adjust = adjust;

    public void SlideIn()
    {
        RebuildLayout();
        m_Position = AnchoredPosition - new Vector2(0, m_Spacing);
        AnchoredPosition = HiddenPosition;
        this.TweenAnchoredPosition(m_Position, SlideSeconds).OnComplete(() => m_Toasting = true);
    }

    protected override void OnUpdate()
    {
        if (!m_Toasting)
        {
            return;
        }

        if (m_DisplayTime < 0)
        {
            // Cleared at once, so that the next frames do not start the slide out again.
            m_Toasting = false;
            this.TweenAnchoredPosition(HiddenPosition, SlideSeconds).OnComplete(Finish);
        }

        m_DisplayTime -= Time.Delta;
    }

    private void OnPressed()
    {
        if (m_Deeplink.Length > 0)
        {
            m_OnPressed?.Invoke(m_Deeplink);
        }
    }

    private void Finish()
    {
        // The ToastManager may spawn the next toast or pop the whole panel during this call.
        m_OnFinish?.Invoke(m_Guid);
        GameServiceRegistry.Get<AssetManager>().Release(m_IconHandle);
        Destroy();
    }
}
