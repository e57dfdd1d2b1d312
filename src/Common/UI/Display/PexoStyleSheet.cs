namespace Tolvenak.Common.Runtime;

/// <summary>Named text styles.</summary>
public sealed class PexoStyleSheet(IReadOnlyList<PexoStyleSheetFontMap> fontMap)
{
    public PexoStyleSheetFontMap GetMap(int index) => fontMap[index].Clone();

    public void Reset()
    {
    }
}
