/*
 * Stacks two columns in one scroll view: placeholders for the runners still to come, and the real
 * rows. Both have the same gap, padding and row height, so a new row lands exactly over the
 * placeholder with the same index, which SpawnCell fades out. The title and the scroll view are
 * only created here; a derived panel has to place them in its own layout.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A race's title over a list of its runners that grows at the bottom.</summary>
public abstract class PlayerListPanel : Panel
{
    private const float ScrollSeconds = 1;

    protected readonly CupInfo m_CupInfo = new();
    protected readonly ScrollView m_PlayersScrollRect;

    private readonly LineLayout m_CellParent;
    private readonly LineLayout m_EmptyPlaces;
    private readonly float m_RowHeight;

    protected PlayerListPanel(float rowHeight, float gap)
    {
        m_RowHeight = rowHeight;
        m_PlayersScrollRect = Scroll(Group(m_EmptyPlaces = Rows(gap), m_CellParent = Rows(gap)));
    }

    public Cell_Player SpawnCell()
    {
        // The count before adding is the new row's index: with two rows present, the third
        // placeholder fades. It keeps its space, so those below do not shift. With no placeholder
        // left, nothing fades.
        m_EmptyPlaces.Children.OfType<Widget>().ElementAtOrDefault(m_CellParent.Children.Count)?.TweenAlpha(0, 0.4f);
        return m_CellParent.Add(new Cell_Player(m_RowHeight));
    }

    public void SetTitles(Sprite? icon, string title)
    {
        m_CupInfo.SetImage(icon);
        m_CupInfo.SetTitle(title);
    }

    /// <summary>Marks out the rows that are still to come.</summary>
    public void ShowEmptyPlaces(int count) => m_EmptyPlaces.With(Enumerable.Range(0, count).Select(_ => EmptyPlace()));

    public void SetPlayerScrollRectYPos()
    {
        // Rows can arrive faster than a scroll ends, so the running one is stopped before the next
        // begins.
        m_PlayersScrollRect.KillTweens();
        m_PlayersScrollRect.TweenScroll(0, ScrollSeconds);
    }

    private static LineLayout Rows(float gap) => Column(gap).Aligned(Anchor.Top).Padded(Edges.Of(Gap.Margin, Gap.XS));

    private Widget EmptyPlace() =>
        Hollow(Icon("icon_spinner", m_RowHeight * 0.42f).Faded(0.45f).With(new Spinner(-240))).Height(m_RowHeight);
}
