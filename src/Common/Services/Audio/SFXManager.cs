/*
 * Plays clips, looked up by name or index, on a fixed set of sources. The public overloads all end
 * in Play, which takes a source from ChooseSource, stamps it with the start time and configures it
 * before playing. Flat sounds use a spatial blend of 0 and positional ones a blend of 1, at the
 * node's position when the sound starts.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Plays short effects on a fixed pool of sources. When all are busy, the oldest sound is cut off.</summary>
public sealed class SFXManager(IReadOnlyList<AudioClip> sfxList, IReadOnlyList<AudioSource> sfxSourceList) : Component, IGameService
{
    public const string ButtonPressKey = "click_02";
    public const string PoofKey = "poof";
    public const string LevelUpKey = "LevelUp";
    public const string CountUpKey = "CountUp";
    public const string Star1Key = "star_b_01";
    public const string Star2Key = "star_b_02";
    public const string Star3Key = "star_b_03";
    public const string BackButtonKey = "slider_01";
    public const string PositiveSoundKey = "hoover_01";

    private readonly IReadOnlyList<AudioClip> m_SFXList = sfxList;
    private readonly IReadOnlyList<AudioSource> m_SFXSourceList = sfxSourceList;
    /// <summary>
    /// Clip names must be unique, because ToDictionary throws on a duplicate.
    /// </summary>
    private readonly Dictionary<string, AudioClip> m_Clips = sfxList.ToDictionary(clip => clip.Name);
    /// <summary>
    /// Start times, with the same indexes as the source list.
    /// </summary>
    private readonly double[] m_SFXTimeStamps = new double[sfxSourceList.Count];

    public void Setup() { }

    public void Shutdown() { }

    /// <summary>An unknown name plays nothing.</summary>
    public void PlaySound(string soundName, float volume = 1)
    {
        if (m_Clips.TryGetValue(soundName, out var clip))
        {
            PlaySound(clip, volume);
        }
    }

    public void PlaySound(int soundID, float volume = 1) => PlaySound(m_SFXList[soundID], volume);

    public void PlaySound(AudioClip soundClip, float volume = 1) => Play(soundClip, volume, Vector3.Zero, spatialBlend: 0);

    public void PlayPositionalSound(AudioClip soundClip, Node soundPosition, float volume = 1) =>
        Play(soundClip, volume, soundPosition.Position, spatialBlend: 1);

    private void Play(AudioClip clip, float volume, Vector3 position, float spatialBlend)
    {
        var index = ChooseSource();
        m_SFXTimeStamps[index] = Time.Game;

        var source = m_SFXSourceList[index];
        // A reused source keeps the settings of its last sound, so each one is set again before
        // playing.
        source.Position = position;
        source.SpatialBlend = spatialBlend;
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }

    /// <summary>
    /// Returns the first idle source, or else the one with the earliest start: if all are busy with
    /// times 5.0, 3.2 and 4.1, index 1 is chosen. Ties go to the lower index. The pool needs at
    /// least one source, since an empty one yields 0 and Play then fails on the array access.
    /// </summary>
    private int ChooseSource()
    {
        var oldest = 0;
        for (var i = 0; i < m_SFXSourceList.Count; i++)
        {
            if (!m_SFXSourceList[i].IsPlaying)
            {
                return i;
            }

            if (m_SFXTimeStamps[i] < m_SFXTimeStamps[oldest])
            {
                oldest = i;
            }
        }

        return oldest;
    }
}
