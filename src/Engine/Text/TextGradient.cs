namespace Zolt.Engine;

/// <summary>Colours that every line of a text runs through, top to bottom.</summary>
public sealed record TextGradient(Color Top, Color Bottom);
