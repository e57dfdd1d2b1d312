/*
 * Lays out three volume rows, each joining an icon, a name and a slider whose changes are passed
 * on through a callback. The sliders are public so that their positions can be set from outside.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The three volumes, each from 0 to 1.</summary>
public sealed class Settings_Audio : SettingsSection
{
    public Settings_Audio() => Fill("Audio", Tone.Orange,
        Volume("icon_volume", "Master", MasterSlider, value => OnVolumeMaster?.Invoke(value)),
        Volume("icon_music", "Music", MusicSlider, value => OnVolumeMusic?.Invoke(value)),
        Volume("icon_sound", "Effects", SfxSlider, value => OnVolumeSFX?.Invoke(value)));

    /// <summary>
    /// Property initializers run before the constructor body, so the sliders already exist when the
    /// constructor puts them into rows.
    /// </summary>
    public PexoSlider MasterSlider { get; } = Slider();
    public PexoSlider MusicSlider { get; } = Slider();
    public PexoSlider SfxSlider { get; } = Slider();

    public Action<float>? OnVolumeMaster { get; init; }
    public Action<float>? OnVolumeMusic { get; init; }
    public Action<float>? OnVolumeSFX { get; init; }

    private static LineLayout Volume(string icon, string name, PexoSlider slider, Action<float> onChange)
    {
        slider.OnChange = onChange;
        return Setting(icon, Caption(name).Width(170), slider.Named($"{name} Volume").Grow());
    }
}
