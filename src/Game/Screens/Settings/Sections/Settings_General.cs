/*
 * Builds three rows, two with toggles and one with a button, and forwards their presses through
 * callbacks. The callbacks carry no value, so the receiver has to work out the new setting itself,
 * and the toggles are public so that their starting state can be set from outside.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Haptics, notifications and the language.</summary>
public sealed class Settings_General : SettingsSection
{
    private readonly PexoButton m_LanguageButton = SmallButton("Change", Tone.Blue).Width(270).Named("Change Language");

    public Settings_General()
    {
        Fill("General", Tone.Green,
            Setting("icon_vibration", Caption("Haptics").Grow(), HapticToggle),
            Setting("icon_bell", Caption("Notifications").Grow(), NotifToggle),
            Setting("icon_globe", Caption("Language").Grow(), m_LanguageButton));

        // Wrapped in lambdas because the init callbacks are still null while the constructor runs.
        HapticToggle.OnPressed = () => OnHapticSet?.Invoke();
        NotifToggle.OnPressed = () => OnPushNotifSet?.Invoke();
        m_LanguageButton.AddAction(() => OnLanguagePressed?.Invoke());
    }

    public PexoToggle HapticToggle { get; } = Toggle("Toggle Haptics");
    public PexoToggle NotifToggle { get; } = Toggle("Toggle Notifications");

    public Action? OnHapticSet { get; init; }
    public Action? OnPushNotifSet { get; init; }
    public Action? OnLanguagePressed { get; init; }
}
