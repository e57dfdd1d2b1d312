namespace Zolt.Game;

/// <summary>Times a lane's nodes from a character's speeds and gear, adding nodes where the gear's effect changes.</summary>
public sealed class PathModifierApplyStats(IReadOnlyDictionary<string, float> speeds, Gear gear) : IPathModifier
{
    /// <summary>Must hold every stat on the path.</summary>
    public IReadOnlyDictionary<string, float> BaseCharacterSpeeds { get; } = speeds;

    public Gear Gear { get; } = gear;

    public void Modify(List<PathNode> pathNodes)
    {
        GearDefinition definition =
            Gear.Definition ?? throw new InvalidOperationException("A path cannot be timed for an unknown gear.");
        new PathTimer(pathNodes, BaseCharacterSpeeds, definition, Gear.Level).Run();
    }
}
