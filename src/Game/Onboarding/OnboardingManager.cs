namespace Zolt.Game;

/// <summary>The steps of a new player's first minutes. Each screen asks for the step that concerns it.</summary>
public sealed partial class OnboardingManager : IGameService
{
    public const string MainStepCharacterSelect = "ftue_ms_character_select";
    public const string MainStepFirstRace = "ftue_ms_first_race";
    public const string MainStepVictoryPoint = "ftue_ms_victory_point";
    public const string MainStepMap = "ftue_ms_map_explanation";
    public const string MainStepSecondRace = "ftue_ms_second_race";
    public const string MainStepTraining = "ftue_ms_training";

    public const string DebugChannel = "onboarding";

    private readonly Dictionary<string, OnboardingData> m_Data;
    private HashSet<string>? m_Complete;

    public OnboardingManager() : this(MainSteps())
    {
    }

    public OnboardingManager(IEnumerable<OnboardingData> steps) => m_Data = steps.ToDictionary(step => step.Id);

    // Read once: a reply that is older than a step completed here must not bring that step back.
    private HashSet<string> Completed => m_Complete ??= [.. GameServices.GameBackend.FtueProgressData()];

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    /// <summary>The step, while it is not complete and those that it needs are.</summary>
    public OnboardingData? Get(string key) =>
        !IsComplete(key) && m_Data.TryGetValue(key, out var step) && step.MeetsRequirements(Completed) ? step : null;

    /// <summary>The first of these steps that is due.</summary>
    public OnboardingData? Get(IEnumerable<string> keys) => keys.Select(Get).FirstOrDefault(step => step != null);

    public bool IsComplete(string key) => Completed.Contains(key);

    public void Complete(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            DebugLog.Warn(DebugChannel, "complete key is null or empty");
            return;
        }

        Completed.Add(key);
        GameServices.Analytics.CustomEvent("ftue_complete", "id", key);

        // Should this fail, the step merely comes again in the next run.
        _ = GameServices.GameBackend.FtueCompleteStepAsync(key);
    }
}
