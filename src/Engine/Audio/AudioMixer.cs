namespace Zolt.Engine;

/// <summary>A tree of groups, whose volumes are set through named parameters.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioMixerGroup> m_Groups = [];

    public AudioMixerGroup AddGroup(string parameter, AudioMixerGroup? parent = null) =>
        m_Groups[parameter] = new AudioMixerGroup(parent);

    /// <summary>An unknown parameter is ignored.</summary>
    public void SetDecibels(string parameter, float decibels) => m_Groups.GetValueOrDefault(parameter)?.Decibels = decibels;
}
