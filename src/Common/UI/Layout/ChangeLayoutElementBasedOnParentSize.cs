namespace Tolvenak.Common.Runtime;

/// <summary>Makes a widget of a layout a square, sized according to the size of a widget around it.</summary>
public sealed class ChangeLayoutElementBasedOnParentSize(Widget parentRect, Widget element) : ParentSizeScaler(parentRect)
{
    public (int Min, int Max) SizeRange { get; init; } = (1, 1);

    public override void OnSizeChanged() =>
        element.PreferredWidth = element.PreferredHeight = element.MinWidth = element.MinHeight = PickFrom(SizeRange);
}
