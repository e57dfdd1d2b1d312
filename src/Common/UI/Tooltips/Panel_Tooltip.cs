namespace Tolvenak.Common.Runtime;

/// <summary>Places a bubble and its arrow beside a point, and keeps the bubble on the screen.</summary>
public sealed class Panel_Tooltip : Panel
{
    private const float m_BorderOffset = 24;
    private const float m_ArrowOffset = 32;

    private readonly Func<Tooltip_Text> m_TooltipTextPrefab;
    private readonly Widget m_ToolTipContainer;
    private readonly Widget m_ImgArrow;

    /// <summary>The arrow points up, and is placed and turned by its tip, in the middle of its top edge.</summary>
    public Panel_Tooltip(Func<Tooltip_Text> tooltipTextPrefab, Widget arrow)
    {
        m_TooltipTextPrefab = tooltipTextPrefab;
        m_ToolTipContainer = Add(new Widget("Container"));
        m_ImgArrow = Add(arrow.At(Anchor.Center));
        m_ImgArrow.Pivot = Anchor.Top;
    }

    public override int Order => -20;

    /// <summary>The position is measured from the middle of the canvas.</summary>
    public void CreateTextTip(Vector2 position, TooltipSpawner.eDirection offsetDirection, float offsetExtra, string text)
    {
        var bubble = m_ToolTipContainer.Add(m_TooltipTextPrefab());
        var half = bubble.SetTextSizeAdjust(text) / 2;
        (var away, m_ImgArrow.Angle) = offsetDirection switch
        {
            TooltipSpawner.eDirection.Left => (-Vector2.UnitX, 270),
            TooltipSpawner.eDirection.Right => (Vector2.UnitX, 90),
            TooltipSpawner.eDirection.Above => (Vector2.UnitY, 180),
            TooltipSpawner.eDirection.Below => (-Vector2.UnitY, 0),
            _ => (Vector2.Zero, m_ImgArrow.Angle),
        };

        var wanted = position + away * (half + new Vector2(m_ArrowOffset + offsetExtra));
        var placed = KeepOnScreen(wanted, half);
        bubble.SetPosition(placed);

        // Pushed sideways, the bubble leaves the arrow pointing at the control; pushed along it, it takes the arrow too.
        m_ImgArrow.AnchoredPosition = position + away * offsetExtra + (placed - wanted) * Vector2.Abs(away);
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
        {
            GameServiceRegistry.Get<UIManager>().Pop<Panel_Tooltip>();
        }
    }

    // A bubble too large for the screen keeps its right and its bottom edge in.
    private Vector2 KeepOnScreen(Vector2 centre, Vector2 half)
    {
        var reach = Size / 2 - half - new Vector2(m_BorderOffset);
        return new Vector2(Math.Min(Math.Max(centre.X, -reach.X), reach.X), Math.Max(Math.Min(centre.Y, reach.Y), -reach.Y));
    }
}
