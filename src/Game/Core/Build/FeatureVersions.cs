namespace Zolt.Game;

/// <summary>The version of each feature that this client understands, sent with every game action.</summary>
public static class FeatureVersions
{
    public const int EventsVersion = 4;

    public static Dictionary<string, int> ToJson() => new() { ["events"] = EventsVersion };
}
