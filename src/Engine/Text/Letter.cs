namespace Zolt.Engine;

/// <summary>A character of a text with the markup that applies to it.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color, bool Underlined, string? Link);
