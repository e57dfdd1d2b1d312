/*
 * Holds one palette and a small set of materials as shared static values, so that a colour or
 * finish changed here changes wherever it is used. Looks combine the colours with mesh builder
 * calls and pick a material as their finish. The three toon materials differ in gloss alone.
 */
namespace Zolt.Content;

/// <summary>The paints and finishes that characters and their gear share with the interface's icons.</summary>
internal static class Toy
{
    /// <summary>
    /// One width for the three outlined finishes, so a character keeps the same line when its skin
    /// changes from matte to polished.
    /// </summary>
    private const float InkWidth = 0.021f;

    /// <summary>
    /// A colour, to be passed to Paint. The mesh builder's Ink method is a separate thing that
    /// takes a number, and the two often appear in one chain, as in Paint(Ink) and Ink(0).
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1F4B);
    public static readonly Color White = Color.White;
    public static readonly Color Frost = Color.Hex(0xE6EEFF);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Lemon = Color.Hex(0xFFE45C);
    public static readonly Color Gold = Color.Hex(0xFFB400);
    public static readonly Color Orange = Color.Hex(0xFF7A1A);
    public static readonly Color Coral = Color.Hex(0xFF7A7A);
    public static readonly Color Red = Color.Hex(0xEE3B4B);
    public static readonly Color Wine = Color.Hex(0x8A1F3D);
    public static readonly Color Rose = Color.Hex(0xFFA8DC);
    public static readonly Color Pink = Color.Hex(0xF558B0);
    public static readonly Color Lilac = Color.Hex(0xC58BFF);
    public static readonly Color Purple = Color.Hex(0x8B4DF0);
    public static readonly Color Ice = Color.Hex(0x8FE0FF);
    public static readonly Color Blue = Color.Hex(0x2A8CF0);
    public static readonly Color Mint = Color.Hex(0x6FF5DC);
    public static readonly Color Teal = Color.Hex(0x1FC2B8);
    public static readonly Color Lime = Color.Hex(0x9BEA4A);
    public static readonly Color Green = Color.Hex(0x3DB52E);
    public static readonly Color Tan = Color.Hex(0xE8A55C);
    public static readonly Color Wood = Color.Hex(0xB86A2C);
    public static readonly Color Bark = Color.Hex(0x8E4A1C);
    public static readonly Color Silver = Color.Hex(0xB8C6EC);
    public static readonly Color Steel = Color.Hex(0x8E9AC8);
    public static readonly Color Slate = Color.Hex(0x535E96);

    /// <summary>
    /// Sets no gloss, unlike the 0.4 and 0.75 of the next two. Each material is a single instance
    /// shared by its users, so a change made to one at run time would show on them all.
    /// </summary>
    public static readonly Material Matte = new("Matte") { Shading = Shading.Toon, Outline = InkWidth };
    public static readonly Material Satin = new("Satin") { Shading = Shading.Toon, Outline = InkWidth, Gloss = 0.4f };
    public static readonly Material Polished = new("Polished") { Shading = Shading.Toon, Outline = InkWidth, Gloss = 0.75f };

    /// <summary>For what is painted on, and for flames and sparks: no light and no outline.</summary>
    public static readonly Material Decal = new("Decal") { Shading = Shading.Unlit };
}
