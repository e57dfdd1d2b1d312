namespace Zolt.Engine;

/// <summary>A distance from each side of a rectangle. A single number stands for all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public Vector2 Total => new(Horizontal, Vertical);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Of(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
