namespace Zolt.Engine;

/// <summary>How a material takes the light.</summary>
public enum Shading
{
    /// <summary>Lit corner by corner. The cheap one, for scenery.</summary>
    Lit,

    /// <summary>Two tones with a clean edge and a highlight, lit pixel by pixel. For round things seen up close.</summary>
    Toon,

    Unlit,
}
