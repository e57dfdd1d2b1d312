namespace Zolt.Game;

/// <summary>An obstacle that bursts when a runner reaches it, and is gone a moment later.</summary>
public sealed class SmashObject : Component
{
    public IReadOnlyList<AudioClip> Clips { get; init; } = [];

    /// <summary>The debris: a node that waits switched off.</summary>
    public required Node Particles { get; init; }

    /// <summary>The part that vanishes at once.</summary>
    public required Node DestroyableObject { get; init; }

    public float FullDestructionLength { get; init; }

    /// <summary>Turned at random, so that a row of obstacles looks placed by hand.</summary>
    public required Node Rotatable { get; init; }

    public Vector3 MinRotation { get; init; }

    public Vector3 MaxRotation { get; init; }

    public bool Destroying { get; private set; }

    public float DestructionTimer { get; private set; }

    public void Remove(float soundVolume)
    {
        if (Clips.Count > 0 && GameServiceRegistry.TryGet(out SFXManager? sounds))
        {
            sounds.PlayPositionalSound(Dice.Pick(Clips), Node, soundVolume);
        }

        Particles.Active = true;
        DestroyableObject.Destroy();
        Destroying = true;
    }

    protected override void OnStart() =>
        Rotatable.LocalEuler = Vector3.Lerp(MinRotation, MaxRotation, new Vector3(Dice.Value, Dice.Value, Dice.Value));

    protected override void OnUpdate()
    {
        if (!Destroying)
        {
            return;
        }

        DestructionTimer += Time.Delta;
        if (DestructionTimer >= FullDestructionLength)
        {
            Node.Destroy();
        }
    }
}
