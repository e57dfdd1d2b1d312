using System.Globalization;

namespace Tolvenak.Common.Runtime;

/// <summary>Owns the mixer and the player's three volumes, each a fraction from 0 to 1.</summary>
public sealed class AudioManager(AudioMixer mixer, MusicManager musicManager, SFXManager sfxManager) : Component, IGameService
{
    public const string TemplateKey = "Prefabs/AudioManager";
    public const string MasterPreference = "AudioMaster";
    public const string MusicPreference = "AudioMusic";
    public const string SfxPreference = "AudioSfx";
    public const float VolumeMin = -40f;
    public const float VolumeMax = 0f;

    private const float DefaultMasterVolume = 1f;
    private const float DefaultGroupVolume = 0.7f;
    private const float QuietestAudible = -39f;

    private readonly AudioMixer m_Mixer = mixer;

    public enum eGroup
    {
        Master,
        Sfx,
        Music,
        Ambience,
    }

    public MusicManager MusicManager => musicManager;

    public SFXManager SFXManager => sfxManager;

    public float MasterVol { get; private set; } = DefaultMasterVolume;

    public float MusicVol { get; private set; } = DefaultGroupVolume;

    public float SFXVol { get; private set; } = DefaultGroupVolume;

    /// <summary>The name of the mixer parameter that holds a group's attenuation.</summary>
    public static string ParameterOf(eGroup group) => $"{group}Vol";

    /// <summary>The attenuation in decibels. The very bottom of the range mutes.</summary>
    public static float CalculateVolume(float volumePercent)
    {
        var decibels = volumePercent * (VolumeMax - VolumeMin) + VolumeMin;
        return decibels < QuietestAudible ? AudioMixerGroup.Silence : decibels;
    }

    public void Setup() { }

    public void Shutdown() { }

    public void LoadPreferences()
    {
        UpdateVolume(eGroup.Master, Preferences.Read(MasterPreference, ReadVolume, DefaultMasterVolume));
        UpdateVolume(eGroup.Music, Preferences.Read(MusicPreference, ReadVolume, DefaultGroupVolume));
        UpdateVolume(eGroup.Sfx, Preferences.Read(SfxPreference, ReadVolume, DefaultGroupVolume));
    }

    /// <summary>A slider's value, from silent to full.</summary>
    private static bool ReadVolume(string text, out float volume) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out volume) && volume is >= 0 and <= 1;

    /// <summary>Takes effect at once. Writing it to the preferences is left to the caller.</summary>
    public void UpdateVolume(eGroup channelName, float volumePercent)
    {
        switch (channelName)
        {
            case eGroup.Master:
                MasterVol = volumePercent;
                break;
            case eGroup.Music:
                MusicVol = volumePercent;
                break;
            case eGroup.Sfx:
                SFXVol = volumePercent;
                break;
        }

        SetMixerVolume(channelName, volumePercent);
    }

    public void SetMixerVolume(eGroup channelName, float volumePercent) =>
        m_Mixer.SetDecibels(ParameterOf(channelName), CalculateVolume(volumePercent));
}
