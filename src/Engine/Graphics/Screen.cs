namespace Zolt.Engine;

/// <summary>
/// The window, and the portrait canvas in it. Canvas units have their origin at the centre and y up; pixels have
/// theirs at the window's top left and y down.
/// </summary>
public static class Screen
{
    public const float CanvasWidth = 1080;

    /// <summary>A window too wide for a canvas this tall is pillar-boxed.</summary>
    public const float MinCanvasHeight = 1920;

    static Screen() => Resize(new Vector2(540, 960));

    public static Vector2 WindowSize { get; private set; }

    /// <summary>The window's pixels that show the game.</summary>
    public static Rect Viewport { get; private set; }

    public static float PixelsPerUnit { get; private set; }

    public static Vector2 CanvasSize { get; private set; }

    /// <summary>How wide the whole window is in canvas units: the column and the bars beside it.</summary>
    public static float WindowWidth => PixelsPerUnit > 0 ? MathF.Max(CanvasWidth, WindowSize.X / PixelsPerUnit) : CanvasWidth;

    /// <summary>The part of the viewport clear of notches and corners, as fractions from its bottom left.</summary>
    public static Rect SafeArea { get; internal set; } = Rect.Unit;

    public static Vector2 CanvasToPixels(Vector2 point) => Viewport.Center + new Vector2(point.X, -point.Y) * PixelsPerUnit;

    public static Rect CanvasToPixels(Rect rect) => Rect.Around(CanvasToPixels(rect.Center), rect.Size * PixelsPerUnit);

    public static Vector2 PixelsToCanvas(Vector2 pixel) => (pixel - Viewport.Center) / PixelsPerUnit * new Vector2(1, -1);

    internal static void Resize(Vector2 windowSize)
    {
        WindowSize = Vector2.Max(windowSize, new Vector2(9, 16));
        var width = MathF.Floor(Math.Min(WindowSize.X, WindowSize.Y * CanvasWidth / MinCanvasHeight));
        Viewport = new Rect(MathF.Floor((WindowSize.X - width) / 2), 0, width, WindowSize.Y);
        PixelsPerUnit = width / CanvasWidth;
        CanvasSize = new Vector2(CanvasWidth, WindowSize.Y / PixelsPerUnit);
    }
}
