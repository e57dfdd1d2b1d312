/*
 * Builds the dialog around a column, to which SpawnPop and SpawnButtons add their blocks in the
 * order they are called, and turns each ButtonData into a coloured button.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_PopUp
{
    private const float ButtonWidth = 320;

    private readonly Dialog m_Dialog;
    private readonly LineLayout m_PopUp;

    public Panel_PopUp() => Add(m_Dialog = new Dialog("", m_PopUp = Column(Gap.L)));

    private static LineLayout MakeButtonArea() => Row(Gap.L);

    private static KitButton MakeButton(ButtonData data)
    {
        // An icon given to a button of another type is ignored.
        var icon = data.Type == ButtonData.IconAndText ? data.IconSprite : null;
        return new KitButton(data.Text, ToneOf(data.Sprite), icon, ButtonHeight).Width(ButtonWidth);
    }

    /// <summary>
    /// Blue has no arm of its own: it shares the last one with values outside the enum.
    /// </summary>
    private static Tone ToneOf(ButtonSprite sprite) => sprite switch
    {
        ButtonSprite.green => Tone.Green,
        ButtonSprite.red => Tone.Red,
        ButtonSprite.yellow => Tone.Yellow,
        ButtonSprite.white => Tone.Card,
        ButtonSprite.orange => Tone.Orange,
        ButtonSprite.grey => Tone.Grey,
        ButtonSprite.purple => Tone.Purple,
        _ => Tone.Blue,
    };
}
