namespace Zolt.Platform;

/// <summary>A desktop has nothing to shake, so this only counts the pulses asked of it.</summary>
public sealed class DesktopVibration : IVibration
{
    public int Pulses { get; private set; }

    public void Vibrate() => Pulses++;

    public void VibratePop() => Pulses++;

    public void VibrateNope() => Pulses += 3;
}
