/*
 * Cross-fades between two sources that swap roles. ChangeMusic starts the new clip silently on the
 * secondary source, and OnUpdate then moves both volumes until the fade ends, when the secondary
 * becomes the primary. An index or name that matches no clip changes nothing.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Plays one track at a time, cross-fading to the next on a second source.</summary>
public sealed class MusicManager(IReadOnlyList<AudioClip> musicClips, AudioSource musicOne, AudioSource musicTwo)
    : Component, IGameService
{
    private readonly IReadOnlyList<AudioClip> m_MusicClips = musicClips;
    private AudioSource m_PrimaryMusicSource = musicOne;
    private AudioSource m_SecondaryMusicSource = musicTwo;
    private bool m_FadingMusic;
    private float m_MusicFadeTimer;
    private float m_FadeOutFrom;

    public float FadeTime { get; init; } = 2f;

    public void Setup() { }

    public void Shutdown() { }

    public void ChangeMusic(int index) => ChangeMusic(m_MusicClips.ElementAtOrDefault(index));

    public void ChangeMusic(string name) => ChangeMusic(m_MusicClips.FirstOrDefault(clip => clip.Name == name));

    /// <summary>Does nothing for a track that is playing, fading in or still fading out.</summary>
    public void ChangeMusic(AudioClip? clip)
    {
        if (clip == null || clip == m_PrimaryMusicSource.Clip || clip == m_SecondaryMusicSource.Clip)
        {
            return;
        }

        m_SecondaryMusicSource.Volume = 0;
        m_SecondaryMusicSource.Clip = clip;
        m_SecondaryMusicSource.Play();
        // Starting from the current volume avoids a jump when a third track interrupts a fade: a
        // primary already down to 0.4 fades on from 0.4.
        m_FadeOutFrom = m_PrimaryMusicSource.Volume;
        m_MusicFadeTimer = 0;
        m_FadingMusic = true;
    }

    protected override void OnUpdate()
    {
        if (!m_FadingMusic)
        {
            return;
        }

        m_MusicFadeTimer += Time.Delta;
        var progress = Scalar.Clamp01(m_MusicFadeTimer / FadeTime);
        m_SecondaryMusicSource.Volume = progress;
        // With a FadeTime of 2 and 0.5 seconds elapsed, progress is 0.25, so a primary that began
        // at 0.8 is now at 0.6.
        m_PrimaryMusicSource.Volume = m_FadeOutFrom * (1 - progress);
        if (progress >= 1)
        {
            (m_PrimaryMusicSource, m_SecondaryMusicSource) = (m_SecondaryMusicSource, m_PrimaryMusicSource);
            // Clearing the faded-out clip lets ChangeMusic accept that track again.
            m_SecondaryMusicSource.Clip = null;
            m_FadingMusic = false;
        }
    }
}
