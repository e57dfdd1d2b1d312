using SkiaSharp;

namespace Zolt.Engine;

/// <summary>A picture that can be painted at any resolution, so that it stays sharp in any window.</summary>
public abstract class Sprite(string name, Vector2 size)
{
    public string Name => name;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size => size;

    /// <summary>The edges that keep their size when the sprite is stretched. With none, it stretches as a whole.</summary>
    public Edges Border { get; init; }

    /// <summary>The longest side worth rasterising, in pixels. A soft picture looks as good stretched from few.</summary>
    public int MaxSide { get; init; } = 2048;

    /// <summary>
    /// Kept in a texture of its own rather than on a shared page, as every large picture is. For one that is large only
    /// in the window's pixels, such as a glow drawn far bigger than it is stored, so that it does not take the room
    /// of a page that the small pictures share.
    /// </summary>
    public bool Alone { get; init; }

    /// <summary>Paints over (0, 0) to <see cref="Size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas);

    public override string ToString() => Name;
}
