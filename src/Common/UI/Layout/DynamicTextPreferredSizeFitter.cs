using System.Collections;

namespace Tolvenak.Common.Runtime;

/// <summary>
/// Has a widget of a layout ask for the width that a text takes as it is shown.
/// One of the runtime's stock layout components; the game's own screens lay out with the style kit.
/// </summary>
public sealed class DynamicTextPreferredSizeFitter(PexoText txt, Widget layout) : Component, ISizeListener
{
    private readonly PexoText m_Txt = txt;
    private readonly Widget m_Layout = layout;

    // The extra unit keeps the text from shrinking to fit its own width.
    public void OnSizeChanged() => m_Layout.PreferredWidth = m_Txt.TextSize.X + 1;

    protected override void OnStart() => StartRoutine(FitOnceLaidOut());

    private IEnumerator FitOnceLaidOut()
    {
        yield return null;
        OnSizeChanged();
    }
}
