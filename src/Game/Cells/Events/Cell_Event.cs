using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>An event's banner: its picture under a title and a subtitle, perhaps locked. Its owner gives it a size.</summary>
public class Cell_Event : Widget
{
    private readonly PexoText m_Title;
    private readonly PexoText? m_SubTitle;
    private readonly PexoImage m_BackgroundImage;
    private readonly Widget m_Locked;
    private readonly Widget? m_CallToAction;
    private readonly PexoButton m_Btn;

    /// <param name="callToAction">A word on a green tag, for a cell that starts its event.</param>
    public Cell_Event(bool hasSubTitle = true, string? callToAction = null)
    {
        var titles = Column(0, m_Title = Label(size: 60).Aligned(Anchor.Left)).Aligned(Anchor.TopLeft);
        m_SubTitle = hasSubTitle ? titles.Add(Label(size: TextSize.Small).Wrapped().Aligned(Anchor.TopLeft)) : null;
        titles.Inset(Gap.L, Gap.M, 0, Gap.M).AnchorMax = new Vector2(0.66f, 1);

        Poster = Group(
            m_BackgroundImage = new PexoImage { Fit = ImageFit.Cover, CornerRadius = Shapes.Corner - 4 }.Inset(3),
            m_Locked = Hollow(Icon("icon_lock", 150).At(Anchor.Right, -Gap.XL * 2)).Inset(3).Hidden(),
            Picture(Shapes.Frame).Tinted(Palette.Ink),
            titles);
        m_CallToAction = callToAction == null ? null : Poster.Add(CallToAction(callToAction));
        m_Btn = Add(Pressable(nameof(Cell_Event), Plate(Tone.Navy), Poster.Inset(bottom: Shapes.Lip)));
    }

    /// <summary>The picture and all that is on it.</summary>
    protected Widget Poster { get; }

    /// <summary>Call it once.</summary>
    public void Initialise(EventDefinition eventData, Action<EventDefinition>? action)
    {
        m_Btn.Name = eventData.Id;
        m_Btn.AddAction(() => action?.Invoke(eventData));
    }

    public void SetTitle(string title) => m_Title.Text = title;

    public void SetSubTitle(string subTitle) => m_SubTitle?.Text = subTitle;

    public void SetBackgroundImage(Sprite? sprite) => m_BackgroundImage.Sprite = sprite;

    public void SetBackgroundColour(Color colour) => m_BackgroundImage.Color = colour;

    /// <summary>Stretches the picture over the cell, with the borders that it has at half their size.</summary>
    public void SetBackgroundSliced()
    {
        m_BackgroundImage.Fit = ImageFit.Stretch;
        if (m_BackgroundImage.Sprite is { Border: var border } sprite && border != default)
        {
            m_BackgroundImage.Sprite = new PaintedSprite(sprite.Name, sprite.Size / 2, canvas =>
            {
                canvas.Scale(0.5f);
                sprite.Paint(canvas);
            })
            {
                Border = new Edges(border.Left / 2, border.Top / 2, border.Right / 2, border.Bottom / 2),
            };
        }
    }

    public void SetAvailability(bool available)
    {
        m_Locked.Active = !available;
        m_CallToAction?.Active = available;
    }

    private static PexoImage CallToAction(string caption) =>
        Tile(Tone.Green, Label(caption, TextSize.Large).Inset(bottom: Shapes.Lip))
            .Sized(230, 104).CenteredAt(Anchor.BottomLeft, 150, 80).With(new Pulse());
}
