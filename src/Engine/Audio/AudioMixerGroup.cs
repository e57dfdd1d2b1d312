namespace Zolt.Engine;

/// <summary>A volume shared by several sources, on top of its parent's.</summary>
public sealed class AudioMixerGroup(AudioMixerGroup? parent)
{
    /// <summary>At or below this many decibels a group is mute.</summary>
    public const float Silence = -80;

    public float Decibels { get; set; }

    /// <summary>The factor by which it and its ancestors scale a sound.</summary>
    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20) * (parent?.Gain ?? 1);
}
