namespace Zolt.Game;

/// <summary>An authored data asset.</summary>
public abstract class BaseScriptable
{
    public string Name { get; init; } = "";
}
