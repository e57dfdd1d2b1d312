namespace Zolt.Platform;

/// <summary>A kind of notification that the player can silence on its own. The levels are Android's numbers.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public int Importance { get; init; }

    public int LockScreenVisibility { get; init; }

    public bool CanBypassDoNotDisturb { get; init; }

    public bool CanShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    public IReadOnlyList<int>? VibrationPattern { get; init; }
}
