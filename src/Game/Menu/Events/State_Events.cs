/*
 * Turns the configured events into cells on the events panel. OnEnter collects the visible events
 * outside the main ladder, GroupEvents sorts them into four groups, and a spawn method per kind of
 * group writes a header and then the cells. Standard cells also get a timer and a row of rewards,
 * one for each ladder segment. A press is reported to analytics and then goes to the callback
 * given to the constructor, or opens a pop-up if the event is locked.
 */
namespace Zolt.Game;

/// <summary>Lists the events besides the main ladder, in groups, with the locked ones last.</summary>
public sealed class State_Events(Action<EventDefinition>? onEventPressed) : State_UI<Panel_Events>
{
    private const string Seasonal = "Seasonal";
    private const string Wheel = "Wheel";
    private const string Challenge = "Challenge";
    private const string Locked = "Locked";

    /// <summary>How much of the rewards already won stays in view.</summary>
    private const float WonRewardsShown = 200;

    private readonly List<EventDefinition> m_Events = [];

    /// <summary>
    /// GroupBy makes no empty groups, so a group without events has no key here.
    /// </summary>
    public Dictionary<string, List<EventDefinition>> GroupEvents() =>
        m_Events.GroupBy(GroupOf).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>A challenge that has been finished gets no cell.</summary>
    public void SpawnChallenges(string title, List<EventDefinition> events)
    {
        m_Panel.CreateHeader().SetText(title);
        foreach (var entry in events)
        {
            var segments = SegmentsOf(entry);
            var highest = Mainline.Character.GetEventProgression<LadderEventProgression>(entry.Id)?.HighestVictoryPoints;
            // The negated form matters. Without any progress or without segments one side is null,
            // the comparison is false and the cell is shown, whereas "highest < max" would hide
            // it. With a last maximum of 500, 499 points show the cell and 500 drop it.
            if (!(highest >= segments.LastOrDefault()?.VictoryPoints.Max))
            {
                var cell = SpawnStandard(entry, entry.EndDateTime - Time.UtcNow, available: true);
                // Reward i stands for segment i, so the index of the filter looks up the points
                // that win it. With no progress none counts as won.
                MarkRewardsWon(cell, SpawnRewards(cell, segments).Where((_, i) => highest >= segments[i].VictoryPoints.Max).ToList());
            }
        }
    }

    public void SpawnEvent(string title, List<EventDefinition> events)
    {
        m_Panel.CreateHeader().SetText(title);
        events.ForEach(entry => Fill(m_Panel.CreateWheelCell(), entry, OnCellPressed));
    }

    public void SpawnLocked(List<EventDefinition> events)
    {
        m_Panel.CreateHeader().SetText(Locked);
        foreach (var entry in events)
        {
            // An event can be locked after its start, when something other than time holds it
            // back. It then has no countdown, and SpawnStandard shows a zero timer.
            var untilStart = entry.StartDateTime > Time.UtcNow ? entry.StartDateTime - Time.UtcNow : null;
            SpawnRewards(SpawnStandard(entry, untilStart, available: false), SegmentsOf(entry));
        }
    }

    public void OnCellPressed(EventDefinition entry)
    {
        GameServices.Analytics.CustomEvent("button_event", "id", entry.Id);
        onEventPressed?.Invoke(entry);
    }

    /// <summary>
    /// The text of the first requirement explains the lock. Without one, the second line of the
    /// message stays empty.
    /// </summary>
    public void OnLockedCellPressed(EventDefinition entry)
    {
        GameServices.Analytics.CustomEvent("button_event", "id", entry.Id);
        var body = $"This Event has not been unlocked yet.\n{entry.AccessiblityRequirements?.FirstOrDefault()?.Text}";
        StateMachine.Push(PopUpFactory.Info("Locked Event", body, showClose: true), IStateMachine.ePushType.Pause);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        var definitions = GameServices.GameBackend.GameConfiguration().EventDefinitions.Values;
        m_Events.AddRange(definitions.Where(entry => entry.Category != "mainline" && entry.IsVisible()));

        // GroupEvents reads m_Events, so the list has to be filled first. The calls below fix the
        // order of the groups on the screen.
        var groups = GroupEvents();
        Spawn(Seasonal, SpawnChallenges);
        Spawn(Wheel, SpawnEvent);
        Spawn(Challenge, SpawnChallenges);
        Spawn(Locked, (_, events) => SpawnLocked(events));

        void Spawn(string key, Action<string, List<EventDefinition>> spawn)
        {
            // A missing group is skipped altogether, so it leaves no header behind.
            if (groups.TryGetValue(key, out var events))
            {
                spawn(key, events);
            }
        }
    }

    /// <summary>
    /// Being locked comes before the category: an inaccessible wheel event lands in Locked, not in
    /// Wheel. A category without a case of its own counts as seasonal.
    /// </summary>
    private static string GroupOf(EventDefinition entry) => !entry.IsAccessible() ? Locked : entry.Category switch
    {
        "challenge" => Challenge,
        "wheel" => Wheel,
        _ => Seasonal,
    };

    /// <summary>
    /// An event that is not a ladder has no segments, and so gets an empty row of rewards.
    /// </summary>
    private static List<SegmentDefinition> SegmentsOf(EventDefinition entry) =>
        (entry as LadderEventDefinition)?.SegmentDefinitions ?? [];

    private static void Fill(Cell_Event cell, EventDefinition entry, Action<EventDefinition> onPressed)
    {
        cell.SetTitle(entry.Title);
        cell.SetSubTitle(entry.SubTitle);
        cell.SetBackgroundImage(entry.BackgroundSprite);
        cell.Initialise(entry, onPressed);
    }

    private static List<Cell_Reward> SpawnRewards(Cell_EventStandard cell, List<SegmentDefinition> segments)
    {
        var rewards = cell.SpawnRewards(segments.Count);
        foreach (var (reward, segment) in rewards.Zip(segments))
        {
            // A segment without rewards leaves its cell as it was made, and just the first of
            // several rewards is shown.
            if (segment.Rewards is [var first, ..])
            {
                Cell_Reward.UpdateCellFromReward(reward, first, null);
            }
        }

        return rewards;
    }

    private static void MarkRewardsWon(Cell_EventStandard cell, List<Cell_Reward> won)
    {
        won.ForEach(reward => reward.Find(Cell_EventStandard.CompleteMark)?.Active = true);
        // Lines run between rewards, so three won rewards span three reward sizes and two lines.
        // The Math.Max keeps the line count from becoming -1 when nothing is won.
        var width = Math.Max(0, won.Count - 1) * Cell_EventStandard.LineWidth + won.Count * Cell_EventStandard.RewardSize;
        // A width of 500 gives an offset of -300, and any width up to 200 gives no shift.
        cell.SetRewardOffset(-Math.Max(0, width - WonRewardsShown));
    }

    private Cell_EventStandard SpawnStandard(EventDefinition entry, TimeSpan? timer, bool available)
    {
        var cell = m_Panel.CreateStandardCell();
        Fill(cell, entry, available ? OnCellPressed : OnLockedCellPressed);
        cell.SetTimer(timer ?? TimeSpan.Zero);
        cell.SetAvailability(available);
        return cell;
    }
}
