namespace Zolt.Game;

/// <summary>The vibration motor, as far as the player's Haptics setting lets it run.</summary>
public static class Haptics
{
    private static bool IsOn => UserPreferences.General.HapticEnabled;

    /// <summary>A full buzz.</summary>
    public static void Vibrate()
    {
        if (IsOn)
        {
            PlatformServices.Vibration.Vibrate();
        }
    }

    /// <summary>A short pulse.</summary>
    public static void VibratePop()
    {
        if (IsOn)
        {
            PlatformServices.Vibration.VibratePop();
        }
    }

    /// <summary>Three quick pulses, for a refusal.</summary>
    public static void VibrateNope()
    {
        if (IsOn)
        {
            PlatformServices.Vibration.VibrateNope();
        }
    }
}
