/*
 * Assembles one node tree for sound, in dependency order. The master group comes first because the
 * others are attached to it, then the sources that play into the groups, then the managers that
 * drive those sources. Group names come from AudioManager.ParameterOf, the same method that its
 * volume setter uses, so both sides agree on names such as "MusicVol".
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Builds the audio template around a game's clips: the mixer, the sources and the three managers.</summary>
public static class AudioRig
{
    private const int EffectSourceCount = 16;

    public static Node Create(IReadOnlyList<AudioClip> music, IReadOnlyList<AudioClip> effects)
    {
        var mixer = new AudioMixer();
        var master = mixer.AddGroup(AudioManager.ParameterOf(AudioManager.eGroup.Master));
        var musicGroup = mixer.AddGroup(AudioManager.ParameterOf(AudioManager.eGroup.Music), master);
        var effectGroup = mixer.AddGroup(AudioManager.ParameterOf(AudioManager.eGroup.Sfx), master);
        mixer.AddGroup(AudioManager.ParameterOf(AudioManager.eGroup.Ambience), master);

        var root = new Node("AudioManager");
        AudioSource[] effectSources = [.. Enumerable.Range(0, EffectSourceCount).Select(_ => root.Add(new AudioSource(effectGroup)))];
        var musicManager = root.AddComponent(new MusicManager(music, MusicSource(), MusicSource()));
        var sfxManager = root.AddComponent(new SFXManager(effects, effectSources));
        return root.With(new AudioManager(mixer, musicManager, sfxManager));

        // Each call makes a separate source, as a cross-fade needs two playing at once.
        AudioSource MusicSource() => root.Add(new AudioSource(musicGroup) { Loop = true });
    }
}
