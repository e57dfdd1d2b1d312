/*
 * Wires a set of sample widgets to fixed starting values, and their buttons to haptics, a back
 * callback and a pretend progress value. Initialise runs the base set-up first and then fills the
 * widgets. The three progress handlers share m_FakeProgValue and change it only through
 * SetProgress, which also passes the new value to the bar.
 */
namespace Zolt.Game;

/// <summary>One of every widget, for developers to try.</summary>
public sealed partial class Panel_UISandbox : Panel
{
    private const float ProgressStep = 0.2f;

    private float m_FakeProgValue;

    public override int Order => -6;
    public Action? OnBackPressed { get; set; }

    public override void Initialise()
    {
        base.Initialise();
        m_Toggle.Initialise(false);
        m_RadioList.Initialise(0);
        m_RadioListText.Initialise(0);
        m_ProgressBar.SetProgress(0, instant: true);
        m_Badge.SetBadgeText("12k");
        m_Badge.SetBadgeColor(new Color(0, 1, 1));
        m_Tabs.Initialise(0);
        m_CheckBoxList.Initialise();
        m_CheckBoxListText.Initialise();
        m_TooltipShadowButton.AddAction(() => { });
    }

    public void onBtnBack() => OnBackPressed?.Invoke();

    public void OnBtnVibrate() => Haptics.Vibrate();

    public void OnBtnVibratePop() => Haptics.VibratePop();

    public void OnBtnVibrateThree() => Haptics.VibrateNope();

    public void onResetProgBar() => SetProgress(0);

    public void onAddProgBar()
    {
        // Tested before the step, so the value stops at 1: 0.8 goes to 1, and a further press does
        // nothing.
        if (m_FakeProgValue < 1)
        {
            SetProgress(m_FakeProgValue + ProgressStep);
        }
    }

    public void onSubtractProgBar()
    {
        if (m_FakeProgValue > 0)
        {
            SetProgress(m_FakeProgValue - ProgressStep);
        }
    }

    private void SetProgress(float value)
    {
        // Rounded, or the steps would miss 0 on the way back.
        m_FakeProgValue = MathF.Round(value, 1);
        m_ProgressBar.SetProgress(m_FakeProgValue, instant: false);
    }
}
