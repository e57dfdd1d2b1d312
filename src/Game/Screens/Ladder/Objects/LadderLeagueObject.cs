/*
 * Fills a promotion's card from a league name and its rewards. Initialise looks up the league's
 * display, ShowBadge applies its colours, titles and rank, and the rewards go to the inherited
 * Unlocks.
 */
using System.Globalization;

namespace Zolt.Game;

/// <summary>A promotion to a league or to its next division: the badge, and what comes with it.</summary>
public sealed partial class LadderLeagueObject : LadderUnlockingObject
{
    private static readonly string[] s_NumeralArray = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <param name="league">A league and its division, such as "gold_2".</param>
    public void Initialise(string? league, List<RewardData> rewards)
    {
        if (GameBooter.Instance.Leagues.GetLeague(league) is { } display)
        {
            // "gold_2" gives the division "2"; a name without an underscore gives null.
            ShowBadge(display, league?.Split('_').ElementAtOrDefault(1));
        }

        // ShowUnlock gets the first try; the plain reward list is only the fallback when it
        // returns false and there is something to list.
        if (!Unlocks.ShowUnlock(rewards) && rewards.Count > 0)
        {
            Unlocks.ShowRewards(rewards);
        }

        m_Shelf.Active = rewards.Count > 0;
    }

    private void ShowBadge(LeagueScriptable.LeagueDisplay display, string? division)
    {
        m_Card.Sprite = Shapes.Tile(Tone.From(display.SecondaryColour, display.PrimaryColour));
        m_TxtLeague.Text = display.Title;
        m_TxtSubtitle.Text = display.SubTitle == "" ? "" : $"{display.SubTitle} {division}";
        m_ImgLeague.Sprite = display.Icon;
        m_TxtRank.SetGradient(display.TextGradient);
        // Division "2" becomes "II". Anything that is not a number from 1 to 10 leaves the rank
        // text unchanged.
        if (int.TryParse(division, CultureInfo.InvariantCulture, out var rank) && rank >= 1 && rank <= s_NumeralArray.Length)
        {
            m_TxtRank.Text = s_NumeralArray[rank - 1];
        }
    }
}
