/*
 * Pairs placeholder names with clips and hands the pairs, with one of four base controllers, to
 * OverrideAnimatorCreator. Each Create method starts an empty map and fills it through the Add
 * methods, which look up catalogue keys in m_ClipMap or take clips from the gear's visuals. The
 * catalogue is shared by all calls, and ShuffleClips reorders it in place. A stat's place in the
 * list that a caller passes decides its placeholder, so that order must agree with the stat index
 * set on the animator.
 */
using ClipMap = Tolvenak.Common.Runtime.OverrideAnimatorCreator.AnimationClipOverrides;

namespace Zolt.Game;

/// <summary>Makes a character's animation set for each use, by filling a base controller's placeholders from a catalogue of clips.</summary>
public sealed class AnimatorBuilder(IEnumerable<AnimatorBuilder.AnimationKeyPair> clips) : Component, IGameService
{
    public const string TemplateKey = "Prefabs/AnimatorBuilder";

    /// <summary>
    /// DefaultIdle, Win and Lose serve as both catalogue keys and placeholders; Idle1 to Idle3 and
    /// DefaultTraining are used only as placeholders, and the rest as keys.
    /// </summary>
    public const string DefaultIdle = "DefaultIdle";
    public const string IdleFlavour = "IdleFlavour";
    public const string Idle1 = "Idle1";
    public const string Idle2 = "Idle2";
    public const string Idle3 = "Idle3";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string StartLine = "StartLine";
    public const string DefaultTraining = "DefaultTraining";
    public const string TrainingRun = "Run";
    public const string TrainingSmash = "Smash";
    public const string TrainingClimb = "Climb";
    public const string TrainingFly = "Fly";

    private const int AnyClip = -1;

    /// <summary>
    /// ToList gives each key a list of its own, which can be shuffled without reordering the
    /// caller's. A key given twice makes ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, List<AnimationClip>> m_ClipMap =
        clips.ToDictionary(pair => pair.Key, pair => pair.Clips.ToList());

    public required AnimatorController Menu { get; init; }

    public required AnimatorController Customise { get; init; }

    public required AnimatorController Race { get; init; }

    public required AnimatorController Training { get; init; }

    /// <summary>The placeholder for the stat at an index, counted from 0.</summary>
    public static string StatClipName(int statIndex) => $"Stat{statIndex + 1}";

    /// <summary>The placeholder for gear on a stat: equipment index 0 while it helps, 1 while it hinders or is locked.</summary>
    public static string EquipmentClipName(int equipmentIndex, int statIndex) =>
        $"Equipment{equipmentIndex + 1}{StatClipName(statIndex)}";

    public void Setup() { }

    public void Shutdown() { }

    public AnimatorOverrideController CreateMenuAnimator(IReadOnlyList<string> stats)
    {
        var map = new ClipMap();
        AddRaceClips(map, stats);
        AddIdleClips(map);
        return OverrideAnimatorCreator.CreateOverride(Menu, map);
    }

    public AnimatorOverrideController CreateCustomiseAnimator()
    {
        var map = new ClipMap();
        AddIdleClips(map);
        return OverrideAnimatorCreator.CreateOverride(Customise, map);
    }

    public AnimatorOverrideController CreateTrainingAnimator(string trainingType)
    {
        var map = new ClipMap();
        AddIdleClips(map);
        // Matching is exact: "run" finds the running clips, while "Run" falls to the last arm.
        var key = trainingType switch
        {
            "run" => TrainingRun,
            "smash" => TrainingSmash,
            "climb" => TrainingClimb,
            "fly" => TrainingFly,
            _ => "",
        };
        AddClipToMap(map, key, DefaultTraining, AnyClip);
        return OverrideAnimatorCreator.CreateOverride(Training, map);
    }

    public AnimatorOverrideController CreateRaceAnimator(IReadOnlyList<string> stats, GearDefinition? gear)
    {
        var map = new ClipMap();
        // In a race the start-line clip takes the place of the default idle.
        AddClipToMap(map, StartLine, DefaultIdle, AnyClip);
        AddRaceClips(map, stats);
        if (gear?.PresentationAsset() is { } presentation)
        {
            // IndexIn ignores case, so with CoreStats a gear key "climb" gives 1 and fills
            // "Equipment1Stat2" or "Equipment2Stat2". Stats missing from the list give -1 and are
            // dropped.
            foreach (var statIndex in gear.StatsModifiers.Keys.Select(stat => Stats.IndexIn(stats, stat)).Where(index => index >= 0))
            {
                AddGearClips(map, presentation, statIndex);
            }
        }

        return OverrideAnimatorCreator.CreateOverride(Race, map);
    }

    /// <summary>Appends the clip at an index under a key, or a random one for -1. An unknown key appends nothing.</summary>
    public void AddClipToMap(List<(string Name, AnimationClip Clip)> map, string mapKey, string animatorKey, int index)
    {
        if (m_ClipMap.TryGetValue(mapKey, out var choices))
        {
            // An index past the end of the list throws; only an unknown key is passed over.
            map.Add((animatorKey, index == AnyClip ? Dice.Pick(choices) : choices[index]));
        }
    }

    public void ShuffleClips(string key)
    {
        if (m_ClipMap.TryGetValue(key, out var choices))
        {
            Utilities.Shuffle(choices);
        }
    }

    private static void AddGearClips(ClipMap map, GearPresentationAsset presentation, int statIndex)
    {
        foreach (var visual in presentation.Assets)
        {
            if (visual.CharacterAnimationClip is { } clip)
            {
                // States other than Active share the second placeholder.
                map.Add((EquipmentClipName(visual.State == GearPresentationAsset.eState.Active ? 0 : 1, statIndex), clip));
            }
        }
    }

    private void AddRaceClips(ClipMap map, IReadOnlyList<string> stats)
    {
        for (var i = 0; i < stats.Count; i++)
        {
            // Index 0 takes the stat's first clip, with no random choice.
            AddClipToMap(map, stats[i], StatClipName(i), 0);
        }

        AddClipToMap(map, Win, Win, AnyClip);
        AddClipToMap(map, Lose, Lose, AnyClip);
    }

    private void AddIdleClips(ClipMap map)
    {
        // Shuffling first makes places 0, 1 and 2 a random draw without repeats; three separate
        // random picks could take one entry twice. A flavour list with fewer than three clips
        // makes the lookup throw.
        ShuffleClips(IdleFlavour);
        AddClipToMap(map, DefaultIdle, DefaultIdle, AnyClip);
        AddClipToMap(map, IdleFlavour, Idle1, 0);
        AddClipToMap(map, IdleFlavour, Idle2, 1);
        AddClipToMap(map, IdleFlavour, Idle3, 2);
    }

    /// <summary>The clips that the catalogue holds under a key.</summary>
    public sealed record AnimationKeyPair(string Key, IReadOnlyList<AnimationClip> Clips);
}
