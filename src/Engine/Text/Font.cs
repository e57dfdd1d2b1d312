using SkiaSharp;

namespace Zolt.Engine;

/// <summary>A typeface. Characters that it lacks come from its fallbacks, and failing those from the system.</summary>
public sealed class Font
{
    internal const float Em = 100;

    private readonly SKFont m_Face;
    private readonly List<Font> m_Fallbacks = [];
    private readonly Dictionary<int, Glyph> m_Glyphs = [];

    private Font(SKTypeface typeface) =>
        m_Face = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public static Font Heavy { get; } = Packed("OpenSans-ExtraBold");

    public static Font Body { get; } = Packed("OpenSans-Bold");

    public static IEnumerable<string> SystemFamilies => SKFontManager.Default.FontFamilies;

    public string Name => m_Face.Typeface.FamilyName;

    public static Font? FromSystem(string family) => SKFontManager.Default.MatchFamily(family) is { } face ? new Font(face) : null;

    public void AddFallback(Font fallback)
    {
        if (m_Fallbacks.TrueForAll(known => known.Name != fallback.Name))
        {
            m_Fallbacks.Add(fallback);
            m_Glyphs.Clear();
        }
    }

    internal Glyph GetGlyph(int codePoint)
    {
        if (!m_Glyphs.TryGetValue(codePoint, out var glyph))
        {
            m_Glyphs[codePoint] = glyph = new Glyph(FaceFor(codePoint), codePoint);
        }

        return glyph;
    }

    private static Font Packed(string name) => new(SKTypeface.FromFile(Path.Combine(Device.AssetsFolder, "fonts", name + ".ttf")));

    private SKFont FaceFor(int codePoint) =>
        m_Fallbacks.Prepend(this).Select(font => font.m_Face).FirstOrDefault(face => face.ContainsGlyph(codePoint))
        ?? (SKFontManager.Default.MatchCharacter(codePoint) is { } system ? new Font(system).m_Face : m_Face);
}
