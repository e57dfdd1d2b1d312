namespace Zolt.Game;

/// <summary>The plain colours of the interface. Shapes take a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B1F4B);

    /// <summary>Secondary text on a card.</summary>
    public static readonly Color SoftInk = Color.Hex(0x5A649C);

    /// <summary>Secondary text on navy.</summary>
    public static readonly Color Mist = Color.Hex(0xB9C8F5);

    /// <summary>A row or field set into a card.</summary>
    public static readonly Color Well = Color.Hex(0xCDD9FA);

    /// <summary>A hollow set into a colour or a backdrop.</summary>
    public static readonly Color Hollow = Ink.WithAlpha(0.45f);

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.74f);

    public static readonly Color Good = Color.Hex(0x2A9A28);
    public static readonly Color Bad = Color.Hex(0xEE3B4B);
}
