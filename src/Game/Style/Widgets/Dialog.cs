using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A card with a title banner and a close button, as tall as its content, over a dimmed screen. It pops in.</summary>
public sealed class Dialog : Widget
{
    private const float PopSeconds = 0.22f;

    private readonly Box m_Dim;

    public Dialog(string title, Widget content, Tone? tone = null, float width = 920)
    {
        this.With(
            m_Dim = Dim(),
            Outside = TapArea("Outside"),
            Window = Group(
                Background = Card(Group(content.Inset(top: Gap.XL))),
                TitleBanner = Banner(tone ?? Tone.Blue, Title = Label(title, TextSize.Title))
                    .Width(width - 240).CenteredAt(Anchor.Top),
                Close = CloseButton().CenteredAt(Anchor.TopRight, -Gap.L, -Gap.XS)).Width(width).At(Anchor.Center));
    }

    /// <summary>The press area around the card.</summary>
    public PexoButton Outside { get; }

    public Widget Window { get; }

    public PexoImage Background { get; }

    public PexoImage TitleBanner { get; }

    public PexoText Title { get; }

    public PexoButton Close { get; }

    /// <summary>Runs the action on the close button and on a tap outside the card.</summary>
    public void OnDismissed(Action action)
    {
        Close.AddAction(action);
        Outside.AddAction(action);
    }

    public Dialog Dismissable(bool dismissable)
    {
        Close.Active = Outside.Active = dismissable;
        return this;
    }

    /// <summary>Leaves the screen behind as bright as it is. Presses still stop here.</summary>
    public Dialog Undimmed()
    {
        m_Dim.Color = Color.Clear;
        return this;
    }

    protected override void OnEnabled()
    {
        Window.KillTweens();
        Window.LocalScale = new Vector3(0.8f);
        Window.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
    }
}
