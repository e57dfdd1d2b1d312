namespace Zolt.Game;

/// <summary>The distances that layouts are spaced by, in canvas units.</summary>
public static class Gap
{
    public const float XS = 8;
    public const float S = 16;
    public const float M = 24;
    public const float L = 36;
    public const float XL = 56;

    /// <summary>Between the screen's edge and anything on it.</summary>
    public const float Margin = 36;
}
