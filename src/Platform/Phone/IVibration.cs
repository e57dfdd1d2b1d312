namespace Zolt.Platform;

/// <summary>The phone's vibration motor.</summary>
public interface IVibration
{
    void Initialize();

    /// <summary>A full buzz.</summary>
    void Vibrate();

    /// <summary>A short pulse.</summary>
    void VibratePop();

    /// <summary>Three quick pulses, for a refusal.</summary>
    void VibrateNope();
}
