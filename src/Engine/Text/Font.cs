/*
 * Finds the shape of a character and keeps it for reuse. GetGlyph looks in the font's own cache,
 * and on a miss FaceFor picks the face that the new glyph is drawn from. Faces are opened at one
 * fixed size without hinting, so that a glyph's measures scale to any font size.
 */
using SkiaSharp;

namespace Zolt.Engine;

/// <summary>A typeface. Characters that it lacks come from the fallbacks, and failing those from the system.</summary>
public sealed class Font
{
    internal const float Em = 100;

    private static readonly string[] s_SystemFolders =
        [Environment.GetFolderPath(Environment.SpecialFolder.Fonts), "/usr/share/fonts", "/Library/Fonts"];

    private readonly SKFont m_Face;
    private readonly Dictionary<int, Glyph> m_Glyphs = [];

    static Font() => ProcessState.OnReset(Fallbacks.Clear);

    private Font(SKTypeface typeface) =>
        m_Face = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public static Font Heavy { get; } = Packed("OpenSans-ExtraBold");

    public static Font Body { get; } = Packed("OpenSans-Bold");

    /// <summary>Asked in turn for a character that a font lacks.</summary>
    public static List<Font> Fallbacks { get; } = [];

    /// <summary>
    /// The pattern takes three-letter extensions with a t in the middle, such as ttf, otf and ttc.
    /// </summary>
    public static IEnumerable<string> SystemFiles() => s_SystemFolders.Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*.?t?", new EnumerationOptions { RecurseSubdirectories = true }));

    /// <summary>Null when the file is no font.</summary>
    public static Font? FromFile(string path) => SKTypeface.FromFile(path) is { } face ? new Font(face) : null;

    internal Glyph GetGlyph(int codePoint)
    {
        if (!m_Glyphs.TryGetValue(codePoint, out var glyph))
        {
            // The glyph keeps the face found now, so a fallback added later serves only characters
            // not yet asked of this font.
            m_Glyphs[codePoint] = glyph = new Glyph(FaceFor(codePoint), codePoint);
        }

        return glyph;
    }

    private static Font Packed(string name) => new(SKTypeface.FromFile(Path.Combine(Device.AssetsFolder, "fonts", name + ".ttf")));

    /// <summary>
    /// When even the system has no match, the font's own face is used although it lacks the
    /// character.
    /// </summary>
    private SKFont FaceFor(int codePoint) =>
        Fallbacks.Prepend(this).Select(font => font.m_Face).FirstOrDefault(face => face.ContainsGlyph(codePoint))
        ?? (SKFontManager.Default.MatchCharacter(codePoint) is { } system ? new Font(system).m_Face : m_Face);
}
