/*
 * Lists the runners who have already finished as soon as it is entered, and adds one row for each
 * later finisher. The order of the list is the finishing order: a runner's index gives the place,
 * the points and the placeholder that is replaced. OnEnter sets out the empty places before the
 * first row, since each new row fades one of them.
 */
using System.Globalization;

namespace Zolt.Game;

/// <summary>The finishers and their points, listed over the race while the rest are still coming in.</summary>
public sealed class State_PlayerResults(RaceContext context, RaceData raceData, List<Runner> runners, Action? onPressed)
    : State_UI<Panel_PlayerResults>
{
    /// <summary>
    /// Points by place, winner first, used when the race has no ladder result to supply them.
    /// </summary>
    private static readonly int[] s_FallbackPointsMap = [50, 30, 10, -10, -30, -50];

    /// <summary>
    /// A copy, so that adding late finishers does not change the caller's list.
    /// </summary>
    private readonly List<Runner> m_Runners = [.. runners];

    public void SpawnCell(string id, string displayName, Sprite? icon, Gear gear, int power, int index)
    {
        var cell = m_Panel.SpawnCell();
        var pointsMap = raceData.Results?.AsLadderEventRaceResult()?.FinishPositionToPointsAwarded ?? s_FallbackPointsMap;
        // A place beyond the end of the map earns 0, which shows as a white "+0" or as a fail.
        var points = pointsMap.ElementAtOrDefault(index);
        if (context.IsMainline)
        {
            // The format always writes a sign: 30 becomes "+30" and -10 becomes "-10".
            cell.SetPoints(points.ToString("+0;-0", CultureInfo.InvariantCulture), points);
        }
        else
        {
            // Passing means earning points: with the fallback map, the first three places pass.
            cell.SetPassFail(points > 0);
        }

        // Place and outcome are set before Show, which measures the row and starts its slide.
        cell.SetPosition(index);
        cell.Show(id, displayName, icon, gear, power);
        m_Panel.SetPlayerScrollRectYPos();
    }

    /// <summary>
    /// A null runner is ignored, so it takes up no place.
    /// </summary>
    public void OnNewPlayerFinished(Runner? runner)
    {
        if (runner != null)
        {
            m_Runners.Add(runner);
            List(m_Runners.Count - 1);
        }
    }

    public void OnBtnPressed()
    {
        GameServices.Analytics.CustomEvent("player_result_press", "race", context.AnalyticsName(raceData));
        onPressed?.Invoke();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetupButton(OnBtnPressed);
        m_Panel.SetTitles(context.Icon, raceData.Level.LevelName);
        m_Panel.ShowEmptyPlaces(raceData.Participants.Length);
        for (var i = 0; i < m_Runners.Count; i++)
        {
            List(i);
        }
    }

    private void List(int index)
    {
        var finisher = m_Runners[index].Data;
        SpawnCell(finisher.UserID, finisher.DisplayName, finisher.SkinAsset().Icon, finisher.Gear(), finisher.GetPowerLevel(), index);
    }
}
