/*
 * Keeps the loading bar and its percentage label in step, either at once through SetLoadingBar or
 * with a tween through ChangeLoadingBar. Callers name a milestone, which the table turns into a
 * fraction of the bar, or give the fraction themselves.
 */
using System.Globalization;

namespace Zolt.Game;

/// <summary>The loading screen. Each boot state has one of its own, and moves its bar from milestone to milestone.</summary>
public sealed partial class Panel_Loading : Panel
{
    private const float MilestoneSeconds = 0.1f;

    /// <summary>
    /// The values rise in boot order, so that the bar does not run backwards. A milestone missing
    /// from this table throws KeyNotFoundException when it is asked for.
    /// </summary>
    private static readonly Dictionary<string, float> s_BootLoadingValues = new()
    {
        ["EntryPoint_Start"] = 0.01f,
        ["EntryPoint_LaunchParamsComplete"] = 0.02f,
        ["EntryPoint_Entered"] = 0.05f,
        ["EntryPoint_Terms"] = 0.06f,
        ["EntryPoint_Age"] = 0.07f,
        ["EntryPoint_Finished"] = 0.1f,
        ["SignIn_Start"] = 0.11f,
        ["SignIn_SignedIn"] = 0.2f,
        ["LoadGame_Start"] = 0.21f,
        ["LoadGame_SceneLoaded"] = 0.3f,
        ["LoadGame_GameConfigFetched"] = 0.4f,
        ["LoadGame_PlayerDataFetched"] = 0.5f,
        ["LoadGame_Ads"] = 0.6f,
        ["LoadGame_StoreFrontFetched"] = 0.7f,
        ["LoadGame_PreDeeplink"] = 0.9f,
        ["LoadGame_Deeplink"] = 0.93f,
        ["LoadGame_NormalFinish"] = 0.95f,
    };

    public void ChangeLoadingBar(string milestone) => ChangeLoadingBar(s_BootLoadingValues[milestone], MilestoneSeconds);

    public void ChangeLoadingBar(float currentPercent, float tweenTime)
    {
        m_ImgLoadingBar.KillTweens();
        m_ImgLoadingBar.TweenFill(currentPercent, tweenTime);
        // The label jumps to the target while the bar is still on its way.
        SetText(currentPercent);
    }

    public void SetLoadingBar(string milestone) => SetLoadingBar(s_BootLoadingValues[milestone]);

    public void SetLoadingBar(float currentPercent)
    {
        // A tween still running could overwrite the fill set on the next line.
        m_ImgLoadingBar.KillTweens();
        m_ImgLoadingBar.FillAmount = currentPercent;
        SetText(currentPercent);
    }

    /// <summary>
    /// Takes a fraction, so 0.07 shows as 7%. The invariant culture keeps the decimal point the
    /// same in every language.
    /// </summary>
    public void SetText(float currentPercent) =>
        m_TxtLoadingPercent.Text = (currentPercent * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";

    public void SetCaption(string text) => m_TxtCaption.Text = text;
}
