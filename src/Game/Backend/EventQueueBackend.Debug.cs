/*
 * Developer shortcuts that change the player's state through the same event path as ordinary play.
 * The simple ones send one event and leave its reply unexamined, while ProgressLadderEvent and
 * ClaimDailyRewardAsync use the reply to open a screen. RegisterDebugActions puts several of them
 * in the debug menu and is left for a derived backend to call.
 */
namespace Zolt.Game;

public abstract partial class EventQueueBackend
{
    /// <summary>
    /// Must match a ladder in the event definitions, or the two progress actions only log an error.
    /// </summary>
    private const string MainlineLadder = "mainline_ovri_ladder";

    public Task DebugAddAllGearAsync() => SendAsync(new Event("debug_add_gear"));

    public Task DebugAddAllSkinsAsync() => SendAsync(new Event("debug_add_skins"));

    public Task DebugAddCurrencyAsync(string type, int ammount) => SendAsync(new DebugAddCurrencyEvent(type, ammount));

    public Task DebugConsumeCurrencyAsync(string type, int ammount) => SendAsync(new DebugConsumeCurrencyEvent(type, ammount));

    public Task DebugConsumeRewardAsync(RewardData reward) => SendAsync(new DebugConsumeRewardEvent(reward));

    public Task DebugResetPlayerDataAsync() => SendAsync(new Event("debug_reset_account"));

    public Task DebugRemoveRequirementsAsync() => SendAsync(new Event("debug_remove_requirements"));

    /// <summary>
    /// Unlike the plain sends, this throws when there is no reply or the reply is a refusal,
    /// because the progress is read from its payload.
    /// </summary>
    public Task<EventProgressData> DebugProgressEventAsync(string characterId, string eventId, int points) =>
        DemandAsync<EventProgressData>(new DebugProgressEvent(characterId, eventId, points));

    public Task DebugProcessAdAsync() => SendAsync(new Event("debug_process_ad"));

    public Task DebugDailyRewardReduceTimeAsync() => SendAsync(new Event("debug_daily_reward_reduce_time"));

    /// <summary>Adds victory points and shows the climb on the ladder map.</summary>
    public async Task ProgressLadderEvent(string eventId, int victoryPoints)
    {
        var backend = GameServices.GameBackend;
        // The cast also yields null for an event of another kind, so both an unknown id and a
        // non-ladder event end in the error below.
        var definition = backend.GameConfiguration().EventDefinitions.GetValueOrDefault(eventId) as LadderEventDefinition;
        if (definition == null)
        {
            DebugLog.Error(debugChannel, $"There is no ladder \"{eventId}\" to progress.");
            return;
        }

        var progress = await backend.DebugProgressEventAsync(backend.PlayerData().MainlineCharacter.UUID, eventId, victoryPoints);
        // Progress without a race result falls back to a default one, so the ladder still opens.
        var result = progress.Results?.AsLadderEventRaceResult() ?? new LadderEventRaceResult();
        var states = GameServices.GameStateManager;
        var (current, next) = (result.CurrentVictoryPointsBefore, result.CurrentVictoryPointsAfter);
        // The ladder receives Pop as its callback, to return to the state that the push below
        // suspends.
        var ladder = new State_Ladder(definition, current, next, result.HighestVictoryPointsAfter, states.Pop, progress.Rewards);
        states.Push(ladder, IStateMachine.ePushType.Suspend);
    }

    protected void RegisterDebugActions()
    {
        // The names get a common prefix on registration: this one becomes
        // "gamebackend.progress_event_100".
        Register("progress_event_100", "Progress Mainline Ladder 100", () => ProgressLadderEvent(MainlineLadder, 100));
        Register("progress_event_500", "Progress Mainline Ladder 500", () => ProgressLadderEvent(MainlineLadder, 500));
        Register("daily_reward_claim", "Daily Reward Claim", ClaimDailyRewardAsync);
        Register("daily_reward_reduce_time", "Daily Reward Reduce Time", DebugDailyRewardReduceTimeAsync);

        static void Register(string name, string displayName, Func<Task> work)
        {
            // A menu action is synchronous, so the task is started and not awaited.
            var action = new DebugAction(() => work().Forget(), displayName, "GameBackend", Priority: 1, CloseOnAction: true);
            // Replacing lets a later registration take over the same names, with its actions bound
            // to the newer backend instance.
            GameServices.DebugService.RegisterAction("gamebackend." + name, action, forceReplace: true);
        }
    }

    private static void ShowRewards(List<RewardData>? rewards)
    {
        var states = GameServices.GameStateManager;
        states.Push(new State_Rewards(rewards, states.Pop, ""), IStateMachine.ePushType.Suspend);
    }

    private async Task ClaimDailyRewardAsync()
    {
        // A refusal comes back in the response and is logged below; a missing reply throws
        // instead.
        var response = await DailyRewardClaimAsync("default", PlayerData().MainlineCharacter.UUID);
        if (response.IsSuccessful)
        {
            ShowRewards(response.Data);
        }
        else
        {
            DebugLog.Error(debugChannel, response.ErrorMessage);
        }
    }
}
