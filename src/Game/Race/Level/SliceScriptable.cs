namespace Zolt.Game;

/// <summary>The tiles from which a chunk is built, found by their name.</summary>
public sealed class SliceScriptable : BaseScriptable;
