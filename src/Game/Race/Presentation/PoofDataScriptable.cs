/*
 * Carries one PoofData as a BaseScriptable, which cannot be constructed without it.
 */
namespace Zolt.Game;

/// <summary>An authored poof.</summary>
public sealed class PoofDataScriptable : BaseScriptable
{
    public required PoofData Data { get; init; }
}
