namespace Zolt.Platform;

/// <summary>Stands in for the vibration motor by remembering what was asked of it.</summary>
public sealed class DesktopVibration : IVibration
{
    public enum Pattern
    {
        Full,
        Pop,
        Nope,
    }

    public bool IsInitialized { get; private set; }

    public Journal<Pattern> Played { get; } = new();

    public void Initialize() => IsInitialized = true;

    public void Vibrate() => Played.Add(Pattern.Full);

    public void VibratePop() => Played.Add(Pattern.Pop);

    public void VibrateNope() => Played.Add(Pattern.Nope);
}
