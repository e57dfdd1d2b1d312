namespace Zolt.Game;

/// <summary>The look of a level, found by its name.</summary>
public sealed class ThemeScriptable : BaseScriptable;
