/*
 * Stacks a ready rim, a coloured tile, a row of three reward cells, a tick overlay and a title.
 * The reward cells are made once and reused: SetRewards switches on as many as it needs and has
 * Fill size each one for the number shown. The ready, complete and colour setters are independent,
 * so the caller must keep them consistent.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One day of a daily reward path: its title over up to three rewards, ticked once it has been claimed.</summary>
public sealed class Cell_DailyReward : Widget
{
    private const float SingleSize = 226;
    private const float CrowdedHeight = 170;

    private readonly Cell_Reward[] m_Rewards = [new(), new(), new()];
    private readonly bool m_IsWide;
    private readonly PexoImage m_ImgBg;
    private readonly PexoText m_TxtTitle;
    private readonly Widget m_Complete;
    private readonly Widget m_Ready;

    public Cell_DailyReward(bool isWide)
    {
        m_IsWide = isWide;
        // Order matters here: the rim is larger than the cell by 10 on each side and lies under
        // the tile, so only its edge shows, while the tick comes after the rewards in order to
        // cover them.
        this.With(
            m_Ready = Picture(Shapes.Flat).Tinted(Tone.Green.Top).Inset(-10).With(new Pulse(0.025f, 0.9f)),
            m_ImgBg = Tile(Tone.Card),
            Group(
                new PexoImage(Shapes.Glow) { Fit = ImageFit.Stretch }.Faded(0.7f),
                Row(isWide ? Gap.XL : -Gap.S, m_Rewards)).Inset(Gap.XS, 68, Gap.XS, Gap.M),
            m_Complete = Hollow(Icon("icon_tick", 150)).Tinted(Tone.Blue.Lip.WithAlpha(0.5f)).Inset(Shapes.Outline),
            m_TxtTitle = Label(size: 46).Height(64).DockTop(Gap.S, Gap.S));
    }

    public void SetTitle(string title) => m_TxtTitle.Text = title;

    public void SetComplete(bool state) => m_Complete.Active = state;

    /// <summary>Puts a pulsing rim around the day that can be claimed.</summary>
    public void SetReady(bool state) => m_Ready.Active = state;

    /// <summary>
    /// Swaps the whole tile sprite rather than tinting it, since a tile is made from a full tone
    /// derived from the colour.
    /// </summary>
    public void SetBackgroundColour(Color color) => m_ImgBg.Sprite = Shapes.Tile(Tone.From(color));

    public void SetRewards(IReadOnlyList<RewardData> rewards)
    {
        // Rewards past the third are not shown, and an empty list hides all three cells.
        foreach (var (index, cell) in m_Rewards.Index())
        {
            cell.Active = index < rewards.Count;
            if (cell.Active)
            {
                // The count is capped at the number of cells, so five rewards are sized as three.
                Fill(cell, rewards[index], Math.Min(rewards.Count, m_Rewards.Length));
            }
        }
    }

    private void Fill(Cell_Reward cell, RewardData reward, int count)
    {
        var hasRoom = count == 1 || m_IsWide;
        // The division is between integers: two rewards get a width of 148 each and three get 98.
        // A single reward, or any in a wide cell, gets a square of 226.
        cell.Sized(hasRoom ? SingleSize : 296 / count, hasRoom ? SingleSize : CrowdedHeight).ShowBg(false);
        Cell_Reward.UpdateCellFromReward(cell, reward);
        switch (reward.Type)
        {
            case "skin":
                cell.FitToSize(0, 0, 0, 8);
                break;
            case "chest":
                var inset = count > 1 ? 0 : 20;
                cell.FitToSize(inset, inset, inset, inset);
                break;
            case "emoji":
                cell.FitToSize(8, 8, 8, 8);
                break;
        }
    }
}
