namespace Zolt.Content;

/// <summary>The colours of the art: a full tone for backgrounds, and a light one for text and glows.</summary>
internal static class CatalogueColours
{
    public static readonly ColourPair Green = Pair(0x3DB52E, 0x9BEA4A);
    public static readonly ColourPair Yellow = Pair(0xFFB400, 0xFFE45C);
    public static readonly ColourPair Blue = Pair(0x2A8CF0, 0x5CC8FF);
    public static readonly ColourPair Red = Pair(0xEE3B4B, 0xFF7A7A);
    public static readonly ColourPair Purple = Pair(0x8B4DF0, 0xC58BFF);
    public static readonly ColourPair Orange = Pair(0xFF7A1A, 0xFFB45C);
    public static readonly ColourPair Pink = Pair(0xF558B0, 0xFFA8DC);
    public static readonly ColourPair Steel = Pair(0x8E9AC8, 0xD4DEF8);
    public static readonly ColourPair Bronze = Pair(0xCF7538, 0xFFC08A);
    public static readonly ColourPair Ice = Pair(0x48AEEA, 0xB4F0FF);

    private static ColourPair Pair(uint full, uint light) => new(Color.Hex(full), Color.Hex(light));
}
