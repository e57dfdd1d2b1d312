namespace Tolvenak.Common.Runtime;

/// <summary>Named text styles. The game styles its texts with the kit, so nothing builds one.</summary>
public sealed class PexoStyleSheet(IReadOnlyList<PexoStyleSheetFontMap> fontMap)
{
    private readonly IReadOnlyList<PexoStyleSheetFontMap> m_FontMap = fontMap;

    public PexoStyleSheetFontMap GetMap(int index) => m_FontMap[index].Clone();

    public void Reset()
    {
    }
}
