/*
 * Puts an icon and a label in one row, both scaled from a single text size; the setters then
 * change them independently.
 */
using System.Globalization;
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A price or an amount: a currency's icon and a number.</summary>
public sealed class CurrencyDisplay : Widget
{
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtValue;

    /// <summary>
    /// The icon is 1.3 times the text size, so text of 40 gets an icon of 52.
    /// </summary>
    public CurrencyDisplay(float textSize = TextSize.Large) =>
        Add(Row(Gap.XS, m_ImgIcon = Icon(textSize * 1.3f), m_TxtValue = Label(size: textSize)));

    public void SetIcon(Sprite? sprite) => m_ImgIcon.Sprite = sprite;

    public void SetText(int value) => m_TxtValue.Text = value.ToString(CultureInfo.InvariantCulture);

    public void SetTextColour(Color colour) => m_TxtValue.Color = colour;
}
