/*
 * Turns button presses into calls on the advertising system and shows status text that is handed
 * in from outside. State_AdDebugUI supplies AdManager and the back callback, and the layout part
 * binds the buttons to the methods here. The advert calls are started and not awaited, so a press
 * returns at once and its outcome does not come back to this panel.
 */
namespace Zolt.Game;

/// <summary>A button for each advert call. Without the mediation system they do nothing.</summary>
public sealed partial class Panel_AdDebugUI : Panel
{
    private const string RewardedPlacement = "ItemStore";

    /// <summary>
    /// Set when the state is entered, to pop that state; while it is null, the back button does
    /// nothing.
    /// </summary>
    public Action? OnButtonBack { get; set; }

    /// <summary>
    /// Null when the registered advertising service is of another type, as the state assigns it
    /// with a type test that yields null.
    /// </summary>
    public MediationAdvertisingSystem? AdManager { get; set; }

    public void SetIntegrationValidationState(string text) => m_IntegrationValidationState.Text = text;

    public void SetRewardedState(string text) => m_RewardedState.Text = text;

    public void SetInterstitialState(string text) => m_InterstitialState.Text = text;

    /// <summary>The mediation service has no check to run.</summary>
    public static void ButtonValidateIntegration()
    {
    }

    public void ButtonRewardedLoad() => AdManager?.PreloadRewardedVideoAsync("DefaultPlacement").Forget();

    public void ButtonRewardedDefaultShow() => ShowRewardedVideo();

    public void ButtonRewardedItemStoreShow() => ShowRewardedVideo();

    public void ButtonRewardedGetMoreKeysShow() => ShowRewardedVideo();

    public void ButtonInterstitialLevelCompleteLoad() => AdManager?.PreloadInterstitialAsync("").Forget();

    public void ButtonInterstitialLevelCompleteShow() => AdManager?.ShowInterstitialAsync("").Forget();

    public void ButtonBack() => OnButtonBack?.Invoke();

    private void ShowRewardedVideo() => AdManager?.ShowRewardedVideoAsync(RewardedPlacement).Forget();
}
