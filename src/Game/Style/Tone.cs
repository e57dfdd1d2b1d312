namespace Zolt.Game;

/// <summary>The colours of a shape: its face from top to bottom, and the lip below it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    /// <summary>Go, buy, collect.</summary>
    public static readonly Tone Green = Hex(0x9BEA4A, 0x3DB52E, 0x1F7A22);

    /// <summary>Rewards, progress.</summary>
    public static readonly Tone Yellow = Hex(0xFFE45C, 0xFFB400, 0xC47A00);

    /// <summary>Neutral actions.</summary>
    public static readonly Tone Blue = Hex(0x5CC8FF, 0x2A8CF0, 0x1757B0);

    /// <summary>Back, close, badges.</summary>
    public static readonly Tone Red = Hex(0xFF7A7A, 0xEE3B4B, 0xA81E38);

    /// <summary>Gems, epic.</summary>
    public static readonly Tone Purple = Hex(0xC58BFF, 0x8B4DF0, 0x5A2BB0);

    /// <summary>Offers, legendary.</summary>
    public static readonly Tone Orange = Hex(0xFFB45C, 0xFF7A1A, 0xB84A08);

    /// <summary>Dialogs.</summary>
    public static readonly Tone Card = Hex(0xFFFFFF, 0xE6EEFF, 0xA9B8E0);

    /// <summary>Bars, wells.</summary>
    public static readonly Tone Navy = Hex(0x3A4696, 0x2B3478, 0x1B1F4B);

    /// <summary>Locked, unowned, spent.</summary>
    public static readonly Tone Grey = Hex(0xC3CAE0, 0x8E98BA, 0x5C6488);

    /// <summary>For a shape that gets its colour by tinting the image.</summary>
    public static readonly Tone Tintable = Hex(0xFFFFFF, 0xDADADA, 0x929292);

    /// <summary>A tone from a pair of colours, such as a rarity's or a league's.</summary>
    public static Tone From(Color top, Color bottom) => new(top, bottom, Color.Lerp(bottom, Palette.Ink, 0.4f));

    /// <summary>A tone from one colour, lighter towards the top.</summary>
    public static Tone From(Color colour) => From(Color.Lerp(colour, Color.White, 0.38f), colour);

    private static Tone Hex(uint top, uint bottom, uint lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
