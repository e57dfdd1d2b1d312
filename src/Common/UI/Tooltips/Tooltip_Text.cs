namespace Tolvenak.Common.Runtime;

/// <summary>The bubble of a plain text tooltip.</summary>
public sealed class Tooltip_Text(PexoText text) : Tooltip(text);
