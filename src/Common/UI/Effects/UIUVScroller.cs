namespace Tolvenak.Common.Runtime;

/// <summary>Scrolls the repeating sprite of the image that it is attached to.</summary>
public sealed class UIUVScroller : Component, ISizeListener
{
    private const float LongestHeadStart = 10;

    /// <summary>For an image that fills the screen: repeats the sprite at its own size times the extra scale.</summary>
    public bool ResizeOnAwake { get; init; } = true;

    public Vector2 ExtraResizeScale { get; set; } = Vector2.One;

    /// <summary>In sprite widths and heights per second.</summary>
    public Vector2 ScrollSpeed { get; set; }

    public bool RandomStartOffset { get; init; } = true;

    private Image Img => (Image)Node;

    public void SetSpeed(Vector2 speed) => ScrollSpeed = speed;

    public void SetScale(Vector2 scale)
    {
        ExtraResizeScale = scale;
        Resize();
    }

    // Unlike a phone's screen, a window changes shape.
    public void OnSizeChanged()
    {
        if (ResizeOnAwake)
        {
            Resize();
        }
    }

    protected override void OnCreated()
    {
        OnSizeChanged();
        if (RandomStartOffset)
        {
            Scroll(new Vector2(HeadStart(), HeadStart()));
        }

        static float HeadStart() => Dice.Range(-LongestHeadStart, LongestHeadStart);
    }

    protected override void OnUpdate() => Scroll(new Vector2(Time.Delta));

    private void Scroll(Vector2 seconds)
    {
        // Whole repeats are dropped, or the steps would be lost to rounding after some hours.
        var position = Img.UVRect.Min + ScrollSpeed * seconds;
        Img.UVRect = new Rect(position - Vector2.Truncate(position), Img.UVRect.Size);
    }

    private void Resize()
    {
        if (Img.Sprite is { } sprite)
        {
            Img.UVRect = new Rect(Img.UVRect.Min, Screen.CanvasSize / (ExtraResizeScale * sprite.Size));
        }
    }
}
