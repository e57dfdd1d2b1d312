/*
 * Fills the bottom band with a row of buttons described by ButtonData records. SpawnButtons
 * replaces the whole row, while SpawnButton appends one button to what is there. MakeButton gives
 * the bare button, and SpawnButton then sets its width, background, text and action through a
 * UIButtonReferences component, and its icon directly. All the buttons live under m_ButtonParent,
 * so emptying that row is enough to start again.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The bar of buttons that a screen can put in place of the hub's tabs.</summary>
public sealed class BottomButtonBar : BottomBar
{
    /// <summary>
    /// The first entry doubles as the fallback in SpawnButton, so moving it changes what an
    /// unlisted background looks like.
    /// </summary>
    private static readonly ButtonBackgrounds[] s_Backgrounds =
    [
        new(ButtonBackgrounds.eType.Blue, Shapes.Tile(Tone.Blue)),
        new(ButtonBackgrounds.eType.Yellow, Shapes.Tile(Tone.Yellow)),
        new(ButtonBackgrounds.eType.Red, Shapes.Tile(Tone.Red)),
        new(ButtonBackgrounds.eType.Purple, Shapes.Tile(Tone.Purple)),
        new(ButtonBackgrounds.eType.Green, Shapes.Tile(Tone.Green)),
        new(ButtonBackgrounds.eType.Orange, Shapes.Tile(Tone.Orange)),
        new(ButtonBackgrounds.eType.White, Shapes.Tile(Tone.Card)),
    ];

    private readonly LineLayout m_ButtonParent;

    public BottomButtonBar() => Add(m_ButtonParent = Row(Gap.M));

    public void SpawnButtons(List<ButtonData> buttons)
    {
        Clear();
        buttons.ForEach(SpawnButton);
    }

    /// <summary>An unknown icon is left out, and an unknown background is the first one.</summary>
    public void SpawnButton(ButtonData data)
    {
        // The name falls back on the icon when the text is empty, so that an icon-only button can
        // still be told apart by name.
        var button = m_ButtonParent.Add(MakeButton(data.Type).Named(data.Text.Length > 0 ? data.Text : data.Icon));
        var parts = button.AddComponent(
            new UIButtonReferences { Rect = button, Btn = button, ImgBackground = button.Face, TxtValue = button.Caption });
        parts.SetWidth(data.Width);
        parts.SetBackground((Array.Find(s_Backgrounds, entry => entry.Type == data.Background) ?? s_Backgrounds[0]).Sprite);
        parts.SetText(data.Text);
        parts.RegisterAction(data.Callback);
        // A Text button gets no icon even if its record names one.
        button.SetIcon(data.Type == ButtonData.eType.Text ? null : Art.Find(data.Icon));
    }

    public void Clear() => m_ButtonParent.DestroyChildren();

    private static KitButton MakeButton(ButtonData.eType type)
    {
        var button = Button("", Tone.Blue);
        // The type decides whether the caption shows: an Icon button hides it, although
        // SpawnButton still passes the record's text on.
        button.Caption.Active = type is ButtonData.eType.Text or ButtonData.eType.IconAndText;
        button.Content.SetLeft(Gap.M);
        button.Content.SetRight(Gap.M);
        return button;
    }

    /// <summary>The face of the buttons of one colour.</summary>
    public sealed record ButtonBackgrounds(ButtonBackgrounds.eType Type, Sprite Sprite)
    {
        public enum eType
        {
            Blue = 0,
            Yellow = 1,
            Red = 2,
            Purple = 3,
            Green = 4,
            Orange = 5,
            White = 6,
        }
    }

    /// <summary>One button of the bar. Its icon is the name of a piece of art.</summary>
    public sealed record ButtonData(
        ButtonData.eType Type,
        float Width = 128,
        ButtonBackgrounds.eType Background = ButtonBackgrounds.eType.Blue,
        string Icon = "",
        string Text = "",
        Action? Callback = null)
    {
        public enum eType
        {
            Icon = 0,
            IconAndText = 1,
            Text = 2,
        }
    }
}
