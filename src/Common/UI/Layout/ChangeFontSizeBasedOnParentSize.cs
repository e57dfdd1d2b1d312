namespace Tolvenak.Common.Runtime;

/// <summary>
/// Fixes a text's font size according to the size of a widget around it.
/// One of the runtime's stock layout components; the game's own screens size their text with the style kit.
/// </summary>
public sealed class ChangeFontSizeBasedOnParentSize(Widget parentRect, PexoText txt) : ParentSizeScaler(parentRect)
{
    private readonly PexoText m_Txt = txt;

    public (int Min, int Max) FontRange { get; init; } = (1, 1);

    public override void OnSizeChanged() => m_Txt.FontSize = m_Txt.MinFontSize = PickFrom(FontRange);
}
