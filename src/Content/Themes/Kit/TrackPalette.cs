namespace Zolt.Content;

/// <summary>The colours in which a theme's track, walls and gates are painted.</summary>
internal sealed class TrackPalette
{
    public static readonly Color Ink = Color.Hex(0x1B1F4B);

    public required Color Verge { get; init; }

    /// <summary>The verge in the shadow of a prop.</summary>
    public required Color VergeShade { get; init; }

    /// <summary>The turf or trim that hangs over a cliff's edge.</summary>
    public required Color Lip { get; init; }

    public required Color Cliff { get; init; }

    /// <summary>Two tones, in bands, so that speed shows.</summary>
    public required (Color A, Color B) Lane { get; init; }

    public required (Color A, Color B) SmashLane { get; init; }

    public required (Color A, Color B) Kerb { get; init; }

    public required (Color A, Color B) SmashKerb { get; init; }

    public required Color Line { get; init; }

    public required Color Post { get; init; }

    public required Color Rail { get; init; }

    public required Color Wall { get; init; }

    public required Color WallSeam { get; init; }

    /// <summary>Four bright colours, for holds, flags and balloons.</summary>
    public required Color[] Accents { get; init; }

    public required Color Gate { get; init; }

    public required Color Seats { get; init; }

    /// <summary>How much the markings, rails and holds shine by themselves.</summary>
    public float Glow { get; init; }
}
