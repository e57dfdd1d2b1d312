namespace Zolt.Engine;

// Layout runs once a frame, from the top down, through whatever changed since the last one.
public partial class Widget
{
    private const int MaxLayoutPasses = 4;

    private bool m_LayoutChanged = true;

    /// <summary>The width to take in a layout. Without one, the widget is as wide as its content or is stretched.</summary>
    public float? PreferredWidth { get; set => ChangeLayout(ref field, value); }

    public float? PreferredHeight { get; set => ChangeLayout(ref field, value); }

    public float MinWidth { get; set => ChangeLayout(ref field, value); }

    public float MinHeight { get; set => ChangeLayout(ref field, value); }

    /// <summary>This widget's share of the room left over along its row or column.</summary>
    public float Flex { get; set => ChangeLayout(ref field, value); }

    /// <summary>Keeps its own anchors inside a layout, and does not count towards its parent's size.</summary>
    public bool IgnoreLayout { get; set => ChangeLayout(ref field, value); }

    /// <summary>Outside a layout, takes the width of its content.</summary>
    public bool FitWidth { get; set => ChangeLayout(ref field, value); }

    public bool FitHeight { get; set => ChangeLayout(ref field, value); }

    /// <summary>The size that the widget asks for when it may be at most this wide.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        var content = PreferredWidth != null && PreferredHeight != null ? default : MeasureContent(PreferredWidth ?? maxWidth);
        return new Vector2(Math.Max(PreferredWidth ?? content.X, MinWidth), Math.Max(PreferredHeight ?? content.Y, MinHeight));
    }

    public void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Parent as Widget)
        {
            widget.m_LayoutChanged = true;
        }
    }

    /// <summary>Lays out this widget's whole canvas now, for code that must read sizes before the frame ends.</summary>
    public void RebuildLayout()
    {
        if (Parent is Widget parent && IsLive)
        {
            parent.RebuildLayout();
            return;
        }

        // Placing one widget can change what another asks for, so go round until it settles.
        for (var pass = 0; pass < MaxLayoutPasses && m_LayoutChanged; pass++)
        {
            UpdateLayout();
        }
    }

    /// <summary>A plain widget is as large as the children that fill it.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IgnoreLayout: false } child
                && child.AnchorMin == Vector2.Zero && child.AnchorMax == Vector2.One)
            {
                size = Vector2.Max(size, child.Measure(maxWidth + child.SizeDelta.X) - child.SizeDelta);
            }
        }

        return size;
    }

    /// <summary>Places the children, once this widget's own size is known.</summary>
    protected virtual void Arrange() { }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void ChangeLayout<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            InvalidateLayout();
        }
    }

    private void UpdateLayout()
    {
        m_LayoutChanged = false;
        if ((FitWidth || FitHeight) && (IgnoreLayout || Parent is not LayoutGroup))
        {
            var size = FitWidth ? Measure() : Measure(Size.X);
            SizeDelta = new Vector2(FitWidth ? size.X : SizeDelta.X, FitHeight ? size.Y : SizeDelta.Y);
        }

        Arrange();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, m_LayoutChanged: true } child)
            {
                child.UpdateLayout();
            }
        }
    }
}
