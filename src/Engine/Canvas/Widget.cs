namespace Zolt.Engine;

/// <summary>
/// A rectangle on a canvas. Its anchors are fractions of the parent's rectangle; its size is the span between them plus
/// <see cref="SizeDelta"/>. A new widget fills its parent.
/// </summary>
public partial class Widget(string? name = null) : Node(name)
{
    private Vector2 m_AnchoredPosition;
    private Rect m_Rect;

    public Vector2 AnchorMin { get; set => Change(ref field, value); }

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The point, in fractions of its own rectangle, that the widget is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_AnchoredPosition;
        set => Change(ref m_AnchoredPosition, value);
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            m_AnchoredPosition = value.AsVector2() - AnchorPoint;
        }
    }

    /// <summary>In the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect => m_Rect;

    public Vector2 Size => m_Rect.Size;

    /// <summary>The upright box around the widget, in canvas units.</summary>
    public Rect Bounds => ToCanvas(Rect);

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalEuler = new Vector3(0, 0, value);
    }

    /// <summary>Fades the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Repeats the widget side by side across the bars of a window wider than the canvas, as a screen's background or a
    /// dimmer is. Only a widget as wide as the canvas, and not clipped above, is repeated.
    /// </summary>
    public bool FillsBars { get; set; }

    /// <summary>
    /// Lets the widget and everything in it draw over the bars beside the column of a wide window, as rays or scenery
    /// that carry on past the column do, where the column's edge would otherwise cut them. A widget that clips its
    /// children then clips them only above and below, and what it shows over the bars can be pressed there.
    /// </summary>
    public bool SpillsIntoBars { get; set; }

    /// <summary>Whether a press on the rectangle stops here instead of reaching what is behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Lets presses pass through the widget and everything in it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>The part of <see cref="Rect"/> that children are clipped to.</summary>
    protected virtual Rect ClipRect => Rect;

    private Rect ParentRect => (Parent as Widget)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>The front-most widget of this tree that stops a press at a point of the canvas.</summary>
    public Widget? HitTest(Vector2 point)
    {
        if (!Active || IgnoresInput || (ClipsChildren && !ChildClip().Contains(point)))
        {
            return null;
        }

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return BlocksInput && Bounds.Contains(point) ? this : null;
    }

    /// <summary>Draws the widget and then its children.</summary>
    protected internal virtual void DrawTree(Painter painter)
    {
        var outer = painter.State;
        painter.State.Alpha *= Alpha;
        if (SpillsIntoBars && painter.State.Clip == Screen.Viewport)
        {
            painter.State.Clip = new Rect(Vector2.Zero, Screen.WindowSize);
        }

        if (painter.State.Alpha > 0 && LocalScale is { X: not 0, Y: not 0 })
        {
            painter.Begin(this);
            Draw(painter);
            DrawChildren(painter);
            if (FillsBars)
            {
                DrawInBars(painter, outer);
            }
        }

        painter.State = outer;
    }

    /// <summary>Draws the widget's own picture, in its own space.</summary>
    protected virtual void Draw(Painter painter) { }

    protected virtual void OnSizeChanged() { }

    protected override void OnParentChanged() => Refresh();

    private void DrawChildren(Painter painter)
    {
        if (ClipsChildren && !painter.ClipTo(ClipRect, acrossBars: SpillsIntoBars))
        {
            return;
        }

        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
            {
                child.DrawTree(painter);
            }
        }
    }

    /// <summary>Draws copies a column's width apart, each clipped to its own stretch of the bars.</summary>
    private void DrawInBars(Painter painter, Painter.Inherited outer)
    {
        var column = Screen.Viewport;
        if (outer.Clip != column || painter.ToPixels(Rect).Width < column.Width - 0.5f)
        {
            return;
        }

        var copies = (int)MathF.Ceiling(column.X / column.Width);
        for (var step = 1; step <= copies; step++)
        {
            DrawCopy(painter, outer, new Vector2(-step * column.Width, 0));
            DrawCopy(painter, outer, new Vector2(step * column.Width, 0));
        }
    }

    private void DrawCopy(Painter painter, Painter.Inherited outer, Vector2 shift)
    {
        painter.State = outer;
        painter.State.Alpha *= Alpha;
        painter.State.Clip = new Rect(outer.Clip.Min + shift, outer.Clip.Size).Intersect(new Rect(Vector2.Zero, Screen.WindowSize));
        painter.State.CanvasToPixels.Translation += shift;
        if (!painter.State.Clip.IsEmpty)
        {
            painter.Begin(this);
            Draw(painter);
            DrawChildren(painter);
        }
    }

    private Rect ToCanvas(Rect rect) => rect.Transformed(Painter.Flatten(WorldMatrix));

    /// <summary>Where a press reaches the children, on the canvas.</summary>
    private Rect ChildClip()
    {
        var clip = ToCanvas(ClipRect);
        return SpillsIntoBars ? new Rect(-Screen.WindowWidth / 2, clip.Y, Screen.WindowWidth, clip.Height) : clip;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var before = m_Rect;
        m_Rect = new Rect(-size * Pivot, size);
        if (m_Rect == before)
        {
            return;
        }

        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as Widget)?.Refresh();
        }

        InvalidateLayout();
        if (size != before.Size)
        {
            NotifySizeChanged();
        }
    }

    private void NotifySizeChanged()
    {
        OnSizeChanged();
        for (var i = 0; i < Components.Count; i++)
        {
            (Components[i] as ISizeListener)?.OnSizeChanged();
        }
    }
}
