/*
 * Shows the league emblem with its number, the points, a progress bar and the next reward.
 * SetLeague refreshes all of these except the number on the reward, which SetRewardLeague writes
 * separately. Both numbers go through ShowRank, which turns them into Roman numerals. The bar
 * holds no state besides its widgets, so a caller passes the full set of values again for a
 * refresh.
 */
using System.Globalization;
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The player's league and victory points, and the way to the next reward. It opens the ladder.</summary>
public sealed class LeagueBar : PexoButton
{
    /// <summary>
    /// The numeral for n is at index n - 1, so the order is the meaning.
    /// </summary>
    private static readonly string[] s_NumeralArray = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    private readonly PexoImage m_ImgLeague;
    private readonly PexoText m_TxtTitle;
    private readonly PexoText m_TxtRank;
    private readonly PexoText m_TxtRank2;
    private readonly PexoText m_TxtPoints;
    private readonly PexoProgressBar m_Progress;
    private readonly Cell_Reward m_Reward;

    public LeagueBar()
    {
        // The name is set by hand because the bar, unlike a button made with Pressable, has no
        // caption to take it from.
        Name = "Ladder";
        this.Sized(860, 176).With(
            Plate(Tone.Navy).Inset(80, 14, 0, 10),
            Row(Gap.XS,
                m_TxtTitle = Label(size: 42).Aligned(Anchor.Left).Grow(),
                Icon("icon_trophy", 54),
                m_TxtPoints = Label(size: 42).Colored(Tone.Yellow.Top)).Inset(190, 28, 176, 92),
            m_Progress = ProgressBar(Tone.Yellow, 46).Width(500).At(Anchor.BottomLeft, 186, 40),
            m_ImgLeague = Icon(184).At(Anchor.Left, -Gap.XS).With(m_TxtRank = Label(size: 62).Sized(96, 80).At(Anchor.Center, 0, -2)),
            m_Reward = new Cell_Reward().Sized(116).At(Anchor.Right, -Gap.M, 3).With(m_TxtRank2 = Label(size: 54).Sized(84, 70)));
    }

    /// <summary>
    /// Without a display the emblem is cleared and the title is empty, but the points and the
    /// progress are still written.
    /// </summary>
    public void SetLeague(LeagueScriptable.LeagueDisplay? display, string leagueNum, int points, RewardData? reward, float progress)
    {
        m_ImgLeague.Sprite = display?.Icon;
        m_TxtTitle.Text = display?.Title.ToUpperInvariant() ?? "";
        m_TxtPoints.Text = points.ToString(CultureInfo.InvariantCulture);
        m_Progress.SetProgress(progress, instant: true);
        ShowRank(m_TxtRank, display, leagueNum);

        // The number on the reward is a child of this cell, so hiding the cell hides it too.
        m_Reward.Active = reward != null;
        if (reward != null)
        {
            Cell_Reward.UpdateCellFromReward(m_Reward, reward, null);
            // A reward of type "league" is drawn without the cell's background.
            m_Reward.ShowBg(reward.Type != "league");
        }
    }

    /// <summary>Writes the number of the next league on the reward. An empty number writes nothing.</summary>
    public void SetRewardLeague(LeagueScriptable.LeagueDisplay? display, string leagueNum) =>
        ShowRank(m_TxtRank2, display, leagueNum);

    /// <summary>A number that has no numeral is written as it is.</summary>
    private static void ShowRank(PexoText text, LeagueScriptable.LeagueDisplay? display, string leagueNum)
    {
        text.SetGradient(display?.TextGradient);
        // "4" becomes "IV". "11" and "0" fall outside the array and are written unchanged, while
        // text that is not a whole number, such as an empty string, leaves the label blank.
        text.Text = int.TryParse(leagueNum, CultureInfo.InvariantCulture, out var number)
            ? s_NumeralArray.ElementAtOrDefault(number - 1) ?? leagueNum
            : "";
    }
}
