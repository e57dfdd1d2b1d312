/*
 * Keeps one tab of the bottom bar current and moves the highlight to it. Initialise places
 * everything at once for a starting index, and ActivateIndex later animates from the old tab to
 * the new one. The remaining methods pass a call on to the tab at the given index, which must lie
 * within the array.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The hub's tabs, side by side. The current one is wider, and a highlight slides under it.</summary>
public sealed class MainMenuTabBar : BottomBar
{
    private const float SmallSize = 190;
    private const float BigSize = 320;
    private const float SlideSeconds = 0.25f;

    private readonly PexoImage m_ImgHighlight;
    private readonly MainMenuTab[] m_Tabs;
    private int m_CurrentIndex;

    public MainMenuTabBar(params MainMenuTab[] tabs)
    {
        m_Tabs = tabs;

        // The highlight's lower corners are below the screen.
        this.With(m_ImgHighlight = Tile(Tone.Blue).Sized(BigSize, 246).At(Anchor.Top, 0, 14), Row(0, tabs));
    }

    /// <summary>
    /// The offset is from the middle of the bar. With five tabs, 5 / 2 is 2, so index 0 gives -380,
    /// index 2 gives 0 and index 4 gives 380.
    /// </summary>
    private float HighlightX => SmallSize * (m_CurrentIndex - m_Tabs.Length / 2);

    public void Initialise(int startIndex)
    {
        m_CurrentIndex = startIndex;
        for (var i = 0; i < m_Tabs.Length; i++)
        {
            m_Tabs[i].Initialise(i == startIndex ? BigSize : SmallSize, i == startIndex);
        }

        m_ImgHighlight.SetAnchoredX(HighlightX);
    }

    public void RegisterAction(int index, Action action) => m_Tabs[index].RegisterButton(action);

    public void ActivateIndex(int index)
    {
        if (index != m_CurrentIndex)
        {
            m_Tabs[m_CurrentIndex].Delight(SmallSize);
            // HighlightX reads this field, so it has to change before the slide below starts.
            m_CurrentIndex = index;
            m_Tabs[index].Highlight(BigSize);
            m_ImgHighlight.KillTweens();
            m_ImgHighlight.TweenAnchoredX(HighlightX, SlideSeconds);
        }
    }

    public void SetNotification(int index, bool show, string? text, Color? colour, int width) =>
        m_Tabs[index].ShowNotification(show, text, colour, width);

    public void AnimateNotification(int index) => m_Tabs[index].AnimateNotification();

    public void SetLockState(int index, bool unlocked) => m_Tabs[index].SetLockState(unlocked);

    public Vector3 GetButtonPosition(int index) => m_Tabs[index].Position;
}
