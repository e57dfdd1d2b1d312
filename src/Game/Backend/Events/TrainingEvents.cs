using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>An action on one of a character's coaches.</summary>
public abstract class TrainingEvent(string type, string characterId, string coachId) : CharacterEvent(type, characterId)
{
    [JsonProperty("coach_id")]
    public string CoachId { get; } = coachId;
}

/// <summary>Starts a coach's timer.</summary>
public sealed class TrainingStartEvent(string characterId, string coachId) : TrainingEvent("training_start", characterId, coachId);

/// <summary>Shortens a running training.</summary>
public sealed class TrainingReduceTimeEvent(string characterId, string coachId)
    : TrainingEvent("training_reduce_time", characterId, coachId);

/// <summary>Collects a training's rewards, paying gems when its time has not run out.</summary>
public sealed class TrainingFinishEvent(string characterId, string coachId, bool payToFinish)
    : TrainingEvent("training_finish", characterId, coachId)
{
    [JsonProperty("pay_to_finish")]
    public bool PayToFinish { get; } = payToFinish;
}
