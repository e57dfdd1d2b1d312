/*
 * Fills the level-up card and plays its reveal. The setters put in the texts, colours, icon and
 * starting fill, and AnimateIn then scales the animated parts to zero and brings them back along a
 * fixed timeline. The exit tap works only once that timeline has ended.
 */
namespace Zolt.Game;

/// <summary>The level-up card: the shards fill up, then the new level and speed pop in.</summary>
public sealed partial class Panel_GearUpgradeReward : Panel
{
    private const float PopSeconds = 0.25f;
    private const float FillSeconds = 0.5f;

    /// <summary>
    /// A negative x scale flips the left-pointing arrow, so it ends up pointing from the old stat
    /// to the new one.
    /// </summary>
    private static readonly Vector3 s_Mirrored = new(-1, 1, 1);

    public override int Order => -7;

    public void SetExitButton(Action action) => m_BtnFullScreen.AddAction(action);

    public void SetBackgroundColour(Color colour) => (m_ImgBg.Color, m_ImgBg.BottomColor) = (colour, Tone.From(colour).Lip);

    public void SetTitle(string text) => m_TxtTitle.Text = text;

    public void SetLevel(string text, Color colour) => (m_TxtLevel.Text, m_TxtLevel.Color) = (text, Tone.From(colour).Top);

    public void SetProgressBar(int min, int max) => m_ProgressBar.SetFill(min, max);

    public void SetImage(Sprite? sprite) => m_ImgIcon.Sprite = sprite;

    public void SetOldStat(string title, string icon, string value) => SetStat(m_OldStat, title, icon, value);

    public void SetNewStat(string title, string icon, string value) => SetStat(m_NewStat, title, icon, value);

    /// <summary>
    /// Call it after the setters. The shards argument is both the value and the maximum of the
    /// final fill, so the bar always ends full.
    /// </summary>
    public void AnimateIn(int shards)
    {
        Widget[] parts =
            [m_ProgressBar, m_TxtTitle, m_ImgIcon, m_Level, m_TxtTapToContinue, m_UpgradeArea, m_OldStat, m_Arrow, m_NewStat];
        // The upgrade area and the stats inside it are all zeroed. When the area snaps to full
        // size at 2.6 its plate appears, while each stat and the arrow still wait for their own
        // tween.
        Array.ForEach(parts, part => part.LocalScale = Vector3.Zero);
        // Blocks the exit tap until the last callback at 3.1 seconds, so the reveal cannot be cut
        // short.
        m_BtnFullScreen.Interactable = false;

        // Times are seconds from the start. The bar fills from 1.5 to 2.0 and shrinks from 2.2 to
        // 2.45, while the banner pops in at 2.4 on the same spot. Keep these in step when changing
        // PopSeconds or FillSeconds.
        new Sequence(this)
            .Insert(0.25f, PopIn(m_TxtTitle))
            .Join(PopIn(m_ImgIcon))
            .Insert(1, PopIn(m_ProgressBar))
            .InsertCallback(1.5f, () => m_ProgressBar.SetFill(shards, shards, FillSeconds))
            .Insert(2.2f, m_ProgressBar.TweenScale(0, PopSeconds))
            .AppendCallback(() => GameServices.SFXManager.PlaySound("star_b_01"))
            .Insert(2.4f, PopIn(m_Level))
            .InsertCallback(2.4f, () => m_Confetti.Active = true)
            .InsertCallback(2.6f, () => m_UpgradeArea.LocalScale = Vector3.One)
            .Insert(2.6f, PopIn(m_OldStat))
            .AppendCallback(() => GameServices.SFXManager.PlaySound("star_b_02"))
            .Insert(2.7f, m_Arrow.TweenScale(s_Mirrored, PopSeconds))
            .Insert(2.8f, PopIn(m_NewStat))
            .AppendCallback(() => GameServices.SFXManager.PlaySound("star_b_03"))
            .Insert(3.1f, PopIn(m_TxtTapToContinue))
            .InsertCallback(3.1f, () => m_BtnFullScreen.Interactable = true);
    }

    /// <summary>
    /// OutBack overshoots the full size a little before settling on it, which gives the pop.
    /// </summary>
    private static Tween PopIn(Widget part) => part.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);

    private static void SetStat(Cell_GearStat cell, string title, string icon, string value)
    {
        cell.SetTitle(title);
        cell.SetIcon(icon);
        cell.SetValue(value);
    }
}
