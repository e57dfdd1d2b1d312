namespace Zolt.Game;

/// <summary>Something that happens when a runner reaches a place.</summary>
public sealed class EventNode(string type, string trigger, Vector3 position)
{
    public const string Smash = "Smash";

    public Vector3 Position { get; } = position;

    /// <summary>Seconds along the runner's path; -1 when the path does not pass here.</summary>
    public float Time { get; set; }

    public string Type { get; } = type;

    /// <summary>The key of the obstacle in its lane.</summary>
    public string Trigger { get; } = trigger;
}
