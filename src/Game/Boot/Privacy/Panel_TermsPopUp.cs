/*
 * Turns input into two callbacks: the Play button calls OnBtnAcceptPressed, and a click on a link
 * passes the link's id to OnLinkPressed.
 */
namespace Zolt.Game;

/// <summary>The welcome card, whose text links to the terms and the privacy policy.</summary>
public sealed partial class Panel_TermsPopUp : Panel, IPressHandler
{
    public override int Order => -1;

    public Action? OnBtnAcceptPressed { get; set; }

    public Action<string>? OnLinkPressed { get; set; }

    /// <summary>
    /// True only while the pointer is over a link.
    /// </summary>
    bool IPressHandler.CanBePressed => m_TxtTerms.LinkAt(Input.PointerPosition) != null;

    public override void Initialise() => m_BtnAccept.AddAction(OnBtnAccept);

    public void OnPointerClick(Vector2 point)
    {
        // Looked up again at the release, since the pointer may have left the link or reached
        // another.
        if (m_TxtTerms.LinkAt(point) is { } id)
        {
            OnLinkPressed?.Invoke(id);
        }
    }

    void IPressHandler.OnPressStarted()
    {
    }

    void IPressHandler.OnPressEnded(bool clicked)
    {
        if (clicked)
        {
            OnPointerClick(Input.PointerPosition);
        }
    }

    private void OnBtnAccept() => OnBtnAcceptPressed?.Invoke();
}
