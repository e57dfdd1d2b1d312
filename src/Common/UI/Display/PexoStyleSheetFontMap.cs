namespace Tolvenak.Common.Runtime;

/// <summary>One text style: a font, which of its looks to use, and the sizes that it may take.</summary>
public sealed class PexoStyleSheetFontMap(string name)
{
    public string Name => name;

    public Font? Font { get; init; }

    public int MaterialIndex { get; init; }

    public (int Min, int Max) SizeRange { get; init; } = (40, 40);

    public PexoStyleSheetFontMap Clone() => new(name) { Font = Font, MaterialIndex = MaterialIndex, SizeRange = SizeRange };
}
