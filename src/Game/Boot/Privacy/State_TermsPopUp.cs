/*
 * Shows the terms panel and connects its two callbacks on entry. Accepting records the consent and
 * then calls onAccept. Pressing a link turns its id into an address, which a coroutine opens after
 * LinkDelay.
 */
using System.Collections;

namespace Zolt.Game;

/// <summary>Asks the player to accept the terms of use and the privacy policy, and opens either on request.</summary>
public sealed class State_TermsPopUp(Action? onAccept) : State_UI<Panel_TermsPopUp>
{
    private const float LinkDelay = 0.3f;

    public static void OnLinkPressed(string id)
    {
        // An unknown id gives null, and then neither the event nor the browser follows; "privacy"
        // sends "privacy_pressed".
        var link = id switch
        {
            "privacy" => ProductLinks.Current.PrivacyPolicy,
            "terms" => ProductLinks.Current.TermsOfUse,
            _ => null,
        };
        if (link != null)
        {
            GameServices.Analytics.CustomEvent(id + "_pressed");
            GameServices.CoroutineRunner.StartRoutine(OpenLink(link));
        }
    }

    public void AcceptPressed()
    {
        GameServices.Analytics.CustomEvent("tc_accepted");
        // Must precede the callback: AdvanceFlow checks the acceptance again and would otherwise
        // push this pop-up once more.
        GameServices.DataPrivacy.AcceptedTermsAndConditions();
        onAccept?.Invoke();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.OnBtnAcceptPressed = AcceptPressed;
        m_Panel.OnLinkPressed = OnLinkPressed;
        GameServices.Analytics.CustomEvent("tc_shown");
    }

    private static IEnumerator OpenLink(string link)
    {
        yield return Wait.Seconds(LinkDelay);
        Browser.Open(link);
    }
}
