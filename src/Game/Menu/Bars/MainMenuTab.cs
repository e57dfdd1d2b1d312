using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One tab of the hub: an icon, a badge, and a label that shows while the tab is the current one.</summary>
public sealed class MainMenuTab : Widget
{
    private const float CurrentIconScale = 1.2f;
    private const float OtherIconScale = 1.4f;
    private const float CurrentIconY = 24;
    private const float ResizeSeconds = 0.1f;
    private const float ChangeSeconds = 0.2f;

    private static readonly Color s_LockedColour = new(0.18f, 0.18f, 0.18f);
    private static readonly Vector2 s_BadgePosition = new(-16, 16);

    private readonly PexoButton m_Btn;
    private readonly PexoImage m_ImgIcon;
    private readonly PexoImage m_ImgLock;
    private readonly PexoText m_TxtValue;
    private readonly PexoBadge m_Notification;

    public MainMenuTab(string label, string icon) => Add(m_Btn = Pressable(label,
        m_ImgIcon = Icon(icon, 92).With(m_ImgLock = Icon("icon_lock", 52).At(Anchor.BottomRight, 6, -4).Hidden()),
        m_TxtValue = Label(label.ToUpperInvariant(), 38).Height(52).DockBottom(10),
        m_Notification = Badge().At(Anchor.TopRight, s_BadgePosition.X, s_BadgePosition.Y).Hidden()));

    public void Initialise(float width, bool enabled)
    {
        PreferredWidth = width;
        m_ImgIcon.LocalScale = new Vector3(enabled ? CurrentIconScale : OtherIconScale);
        m_ImgIcon.AnchoredPosition = new Vector2(0, enabled ? CurrentIconY : 0);
        (m_TxtValue.Active, m_TxtValue.Alpha) = (enabled, enabled ? 1 : 0);
    }

    public void RegisterButton(Action action) => m_Btn.AddAction(action);

    public void Highlight(float width)
    {
        MoveTo(width, CurrentIconScale, CurrentIconY);
        m_TxtValue.Active = true;
        m_TxtValue.TweenAlpha(1, ChangeSeconds);
    }

    public void Delight(float width)
    {
        MoveTo(width, OtherIconScale, 0);
        m_TxtValue.TweenAlpha(0, ChangeSeconds).OnComplete(() => m_TxtValue.Active = false);
    }

    /// <summary>Without a text or a colour, or with a width of -1, the badge keeps what it had.</summary>
    public void ShowNotification(bool show, string? text, Color? colour, int width)
    {
        m_Notification.Active = show;
        if (show && text != null)
        {
            m_Notification.SetBadgeText(text);
        }

        if (show && colour is { } tint)
        {
            // Pure red and green would glare beside the rest of the interface.
            m_Notification.SetBadgeColor(Color.Lerp(tint, Tone.Grey.Bottom, 0.25f));
        }

        if (show && width != -1)
        {
            m_Notification.Width(width);
        }
    }

    public void AnimateNotification() => m_Notification.TweenJump(s_BadgePosition, 10, ChangeSeconds);

    /// <summary>A locked tab can still be pressed, so that the hub can say why it is locked.</summary>
    public void SetLockState(bool unlocked) =>
        (m_ImgIcon.Color, m_ImgLock.Active) = (unlocked ? Color.White : s_LockedColour, !unlocked);

    private void MoveTo(float width, float iconScale, float iconY)
    {
        this.KillTweens();
        m_TxtValue.KillTweens();
        m_ImgIcon.KillTweens();
        Tween.Value(PreferredWidth ?? width, width, ResizeSeconds, value => PreferredWidth = value).WithTarget(this);
        m_ImgIcon.TweenScale(iconScale, ChangeSeconds);
        m_ImgIcon.TweenAnchoredY(iconY, ChangeSeconds);
    }
}
