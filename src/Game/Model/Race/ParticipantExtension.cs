/*
 * Resolves the ids in a Participant at each call, taking gear from the backend's configuration and
 * skins and effects from ResourceLibrary. A missing skin is logged and replaced, but a missing
 * effect is logged and returned as null, so callers must handle that.
 */
namespace Zolt.Game;

/// <summary>Looks up what a participant's ids stand for.</summary>
public static class ParticipantExtension
{
    private const string DebugChannel = "participant";

    /// <summary>
    /// With 0 as the shard count, the gear's ShardCount is 0 and CanUpgrade is false at any level.
    /// </summary>
    public static Gear Gear(this Participant participant) =>
        new(GameServices.GameBackend.GameConfiguration().GetGearDefinition(participant.GearUID), participant.GearLevel, 0);

    /// <summary>Falls back to the catalogue's first skin, so that every runner can be shown.</summary>
    public static SkinScriptable SkinAsset(this Participant participant)
    {
        if (ResourceLibrary.GetSkin(participant.SkinID) is { } skin)
        {
            return skin;
        }

        DebugLog.Error(DebugChannel, $"skin not found: {participant.SkinID}, using default skin");
        // This needs at least one skin in the catalogue.
        return ResourceLibrary.GetSkins()[0];
    }

    public static TransitionEffectAsset? TransitionEffectAsset(this Participant participant)
    {
        var effect = ResourceLibrary.GetTransitionEffect(participant.TransitionEffectID);
        if (effect == null)
        {
            DebugLog.Error(DebugChannel, $"transition effect not found: {participant.TransitionEffectID}");
        }

        return effect;
    }

    public static int GetPowerLevel(this Participant participant) => participant.Stats.Attributes.Values.Sum();
}
