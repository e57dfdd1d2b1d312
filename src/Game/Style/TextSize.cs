namespace Zolt.Game;

/// <summary>The font sizes of the interface. Text shrinks to fit, but never below <see cref="Tiny"/>.</summary>
public static class TextSize
{
    public const float Tiny = 26;
    public const float Small = 33;
    public const float Body = 40;
    public const float Large = 52;
    public const float Title = 66;
    public const float Huge = 96;
}
