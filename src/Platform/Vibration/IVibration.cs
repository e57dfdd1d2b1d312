namespace Zolt.Platform;

/// <summary>The phone's vibration motor.</summary>
public interface IVibration
{
    void Vibrate();

    /// <summary>One short pulse.</summary>
    void VibratePop();

    /// <summary>Three quick pulses, for a refusal.</summary>
    void VibrateNope();
}
