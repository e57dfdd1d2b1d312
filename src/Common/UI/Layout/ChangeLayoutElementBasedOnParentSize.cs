namespace Tolvenak.Common.Runtime;

/// <summary>
/// Makes a widget of a layout a square, sized according to the size of a widget around it.
/// One of the runtime's stock layout components; the game's own screens lay out with the style kit.
/// </summary>
public sealed class ChangeLayoutElementBasedOnParentSize(Widget parentRect, Widget element) : ParentSizeScaler(parentRect)
{
    private readonly Widget m_Element = element;

    public (int Min, int Max) SizeRange { get; init; } = (1, 1);

    public override void OnSizeChanged() =>
        m_Element.PreferredWidth = m_Element.PreferredHeight = m_Element.MinWidth = m_Element.MinHeight = PickFrom(SizeRange);
}
