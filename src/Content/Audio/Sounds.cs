/*
 * Loads the clips by name into static properties, and registers a template that builds the audio
 * rig from the music and the effects. Static initialisers run from top to bottom, so s_EffectNames
 * must stay above Effects, and the single tracks above Music; further down they would still be
 * null when read. The smash clips are kept in one list per material and are not passed to the rig.
 */
namespace Zolt.Content;

/// <summary>The game's clips. The build synthesises them from the recipes in tools/Pack.</summary>
public static class Sounds
{
    /// <summary>
    /// Raising this calls for another clip in each of the four materials.
    /// </summary>
    private const int SmashTakes = 3;

    private static readonly string[] s_EffectNames =
    [
        "click_02", "hoover_01", "slider_01", "FoundPlayer", "UI_Swish", "poof", "StingIN", "StingOUT",
        "star_b_01", "star_b_02", "star_b_03", "LevelUp", "Win_Sound", "CountUp", "BuildUp", "ChestOpen_1",
        "Wheel_Win", "Space_Wheel_Start", "Space_Wheel_Ticker",
        "Start1", "Start3", "RaceStartCannon", "RaceEnd", "Crowd_Oh",
    ];

    public static AudioClip MenuMusic { get; } = AudioClip.Load("music_menu");

    public static AudioClip MeadowMusic { get; } = AudioClip.Load("music_meadow");

    public static AudioClip CanyonMusic { get; } = AudioClip.Load("music_canyon");

    public static AudioClip NeonMusic { get; } = AudioClip.Load("music_neon");

    /// <summary>The menu's track comes first: the game asks for it by its index.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } = [MenuMusic, MeadowMusic, CanyonMusic, NeonMusic];

    /// <summary>The effects that the game plays by name.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } = [.. s_EffectNames.Select(AudioClip.Load)];

    public static IReadOnlyList<AudioClip> SmashWood { get; } = Smashes("wood");

    public static IReadOnlyList<AudioClip> SmashRock { get; } = Smashes("rock");

    public static IReadOnlyList<AudioClip> SmashGlass { get; } = Smashes("glass");

    public static IReadOnlyList<AudioClip> SmashEnergy { get; } = Smashes("energy");

    public static void Register() => Assets.RegisterTemplate(AudioManager.TemplateKey, () => AudioRig.Create(Music, Effects));

    /// <summary>
    /// Takes are numbered from 1, so wood loads smash_wood_1, smash_wood_2 and smash_wood_3.
    /// </summary>
    private static AudioClip[] Smashes(string material) =>
        [.. Enumerable.Range(1, SmashTakes).Select(take => AudioClip.Load($"smash_{material}_{take}"))];
}
