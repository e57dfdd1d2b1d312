/*
 * Plays music and effects through a complete audio rig on a headless host and reads the gain of
 * each sounding voice. Time moves only when a test runs the host, in quarter-second frames, so
 * fades and clip ends fall at predictable points. Music is chosen by index or name from a fixed
 * list; effects take sources from a pool.
 */
namespace Zolt.Common.Tests;

public sealed class AudioTests : IDisposable
{
    private static readonly AudioClip[] s_Music = [new("menu", 30), new("race", 30), new("boss", 30)];
    private static readonly AudioClip s_Click = new("click", 2);

    private readonly HeadlessHost m_Host = new() { FrameSeconds = 0.25f };
    /// <summary>
    /// Fields initialise in order, so the host exists before the rig is added to the scene.
    /// </summary>
    private readonly AudioManager m_Audio = Scene.Add(AudioRig.Create(s_Music, [s_Click])).FindAll<AudioManager>().Single();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Decibels follow 40 * volume - 40, so 0.025 gives -39; at 0.02 the result drops to the floor
    /// of -80 instead of -39.2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, -20)]
    [InlineData(0.025f, -39)]
    [InlineData(0.02f, -80)]
    public void VolumesMapToDecibels(float volume, float decibels) => Assert.Equal(decibels, AudioManager.CalculateVolume(volume));

    [Fact]
    public void VolumesReachWhatIsPlayingButNotThePreferences()
    {
        Preferences.SetFloat("AudioMaster", 0.5f);
        m_Audio.LoadPreferences();
        m_Audio.MusicManager.ChangeMusic(0);
        m_Host.Run(3);
        m_Audio.SFXManager.PlaySound("click", 7);
        // 0.0251 is about -32 dB, of which the master volume of 0.5 accounts for -20.
        Assert.Equal(0.0251f, GainOf("click"), 0.0001f);

        m_Audio.UpdateVolume(AudioManager.eGroup.Music, 1);
        m_Audio.UpdateVolume(AudioManager.eGroup.Sfx, 0);
        m_Audio.UpdateVolume(AudioManager.eGroup.Ambience, 0.3f);
        m_Host.Step();
        // Music at 1 adds 0 dB, leaving the master's -20 dB, a gain of 0.1.
        Assert.Equal(0.1f, GainOf("menu"), 0.0001f);
        Assert.Equal(0, GainOf("click"));
        Assert.Equal((0.5f, 1, 0), (m_Audio.MasterVol, m_Audio.MusicVol, m_Audio.SFXVol));
        // UpdateVolume changes the sound but saves nothing.
        Assert.False(Preferences.Has("AudioSfx"));
    }

    [Fact]
    public void ATrackAskedForMidFadeReplacesTheIncomingOneWithoutAJump()
    {
        var music = m_Audio.MusicManager;
        music.ChangeMusic(0);
        // Longer than the 30-second clip, so the track must also loop.
        m_Host.Run(40);
        music.ChangeMusic("race");
        m_Host.Run(1);
        // One second is half of the two-second fade.
        Assert.Equal((0.5f, 0.5f), (GainOf("menu"), GainOf("race")));

        music.ChangeMusic(2);
        m_Host.Run(1);
        // "menu" fades on from the 0.5 it had reached, so half a fade later it is at 0.25. "race"
        // is gone and "boss" rises from silence.
        Assert.Equal((0.25f, 0.5f), (GainOf("menu"), GainOf("boss")));

        m_Host.Run(1);
        Assert.Equal(1, GainOf("boss"));
        Assert.Single(m_Host.Sounds.Voices);
    }

    [Fact]
    public void UnknownNamesAndTracksAlreadySoundingAreIgnored()
    {
        var music = m_Audio.MusicManager;
        music.ChangeMusic(0);
        m_Host.Run(3);
        music.ChangeMusic(1);
        m_Host.Step();
        // -1 and 3 are outside the list, 0 is fading out and 1 is coming in.
        Array.ForEach([-1, 0, 1, 3], music.ChangeMusic);
        music.ChangeMusic("none");
        m_Audio.SFXManager.PlaySound("");

        Assert.Equal(["menu", "race"], m_Host.Sounds.Played);
    }

    [Fact]
    public void AFullPoolGivesUpItsOldestSourceAndFinishedVoicesAreReleased()
    {
        AudioSource[] sources = [Scene.Add(new AudioSource()), Scene.Add(new AudioSource()), Scene.Add(new AudioSource())];
        var effects = new SFXManager([s_Click], sources);
        effects.PlaySound(new AudioClip("blip", 0.1f));
        effects.PlaySound(0);
        effects.PlaySound(0);
        // A quarter of a second ends the 0.1-second blip and frees the first source.
        m_Host.Step();
        effects.PlaySound(new AudioClip("takes free", 1));
        effects.PlaySound(new AudioClip("takes oldest", 1));

        // With no source free, the earlier of the two clicks gives way.
        Assert.Equal(["takes free", "takes oldest", "click"], sources.Select(source => source.Clip?.Name));
        // Outlasts the 2-second click, so every voice has ended.
        m_Host.Run(3);
        Assert.Empty(m_Host.Sounds.Voices);
    }

    [Fact]
    public void APositionalSoundIsHeardFromTheCamera()
    {
        // The camera is turned half round, so the crate on the positive X side is to its left.
        Scene.Add(new Node { LocalEuler = new Vector3(0, 180, 0) }.With(new Camera()));
        var crate = new Node { LocalPosition = new Vector3(2 * AudioSource.FullVolumeDistance, 0, 0) };
        m_Audio.SFXManager.PlayPositionalSound(s_Click, crate);

        var voice = Assert.Single(m_Host.Sounds.Voices);
        // At twice the full-volume distance the gain is halved.
        Assert.Equal(0.5f, voice.Gain, 0.001f);
        Assert.Equal(-1, voice.Pan, 0.001f);
    }

    private float GainOf(string clip) => m_Host.Sounds.Voices.Single(voice => voice.Clip.Name == clip).Gain;
}
