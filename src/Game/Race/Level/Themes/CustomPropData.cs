namespace Zolt.Game;

/// <summary>A prop with a fixed place in its chunk.</summary>
public sealed class CustomPropData
{
    public string Id { get; init; } = "";

    public required Func<Node> Object { get; init; }

    public Vector3 SpawnPoint { get; init; }

    /// <summary>Mirrors the prop where it stands.</summary>
    public bool OppositeSide { get; init; }

    /// <summary>The lane counts for which it is placed, both included.</summary>
    public (int Min, int Max) LaneLimits { get; init; }
}
