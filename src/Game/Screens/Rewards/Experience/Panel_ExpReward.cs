/*
 * Gives the experience state its small steps: set the starting values, enter, fill the bar, change
 * the level, then let the player go on. Enter hides what it animates and blocks the button, and
 * only EnableButton unblocks it, so the caller has to end with that call.
 */
namespace Zolt.Game;

/// <summary>The player's level on a badge, over the experience bar.</summary>
public sealed partial class Panel_ExpReward : Panel
{
    private const float PopSeconds = 0.25f;

    public void SetLevel(int level) => TxtLevel.Text = $"{level}";

    public void SetExpEarned(string text) => m_TxtEarned.Text = text;

    public void SetStartExp(int min, int max) => m_ExpProgress.SetFill(min, max);

    public void SetBarToMax(int min, int max, string text) => m_ExpProgress.SetMax(min, max, text);

    public void SetNextButton(Action callback) => m_BtnNext.AddAction(callback);

    /// <summary>
    /// The scales drop to zero at once, so nothing shows before its tween begins. The hint has no
    /// tween here and stays hidden until EnableButton.
    /// </summary>
    public void Enter(Action onComplete)
    {
        m_TxtTapToContinue.LocalScale = m_Level.LocalScale = m_ExpProgress.LocalScale = m_TxtEarned.LocalScale = Vector3.Zero;
        m_BtnNext.Interactable = false;
        new Sequence(this)
            .Insert(0.25f, m_Level.TweenScale(1, PopSeconds))
            .Insert(0.25f, m_ExpProgress.TweenScale(1, PopSeconds))
            .Insert(0.5f, m_TxtEarned.TweenScale(1, PopSeconds))
            .OnComplete(onComplete);
    }

    public void IncreaseProgress(int start, int end, float duration) => m_ExpProgress.SetFill(start, end, duration);

    /// <summary>
    /// The number is swapped while its scale is zero, so the change itself is not seen. With a
    /// duration of 0.5 it shrinks for 0.125 seconds and bounces back for 0.375.
    /// </summary>
    public void IncreaseLevel(int nextLevel, float duration)
    {
        m_Level.Add(new SparkleBurst(Tone.Yellow.Top, count: 20, reach: 520));
        new Sequence(this)
            .Append(TxtLevel.TweenScale(0, duration / 4))
            .AppendCallback(() => SetLevel(nextLevel))
            .Append(TxtLevel.TweenScale(1, duration * 3 / 4).WithEase(Ease.OutBounce));
    }

    public void EnableButton()
    {
        m_TxtTapToContinue.TweenScale(1, PopSeconds);
        m_BtnNext.Interactable = true;
    }
}
