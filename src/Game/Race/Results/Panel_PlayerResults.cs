using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A sheet of finishers that rises from below, leaving the player's runner in view above it.</summary>
public sealed class Panel_PlayerResults : PlayerListPanel
{
    /// <summary>How much of the canvas, from its bottom, the sheet and its title cover once they have risen.</summary>
    public const float CoveredHeight = SheetHeight + TitleHeight;

    private const float RowHeight = 148;
    private const int RowsInView = 6;
    private const float SheetHeight = 1250;
    private const float TitleHeight = 170;

    private readonly Widget m_Sheet;
    private readonly PexoButton m_BtnContinue;

    public Panel_PlayerResults()
        : base(RowHeight, Gap.XS)
    {
        this.With(m_Sheet = Group(
            Plate(Tone.Blue).Inset(Gap.XS, 0, Gap.XS, -Gap.XL),
            m_PlayersScrollRect.Height(RowsInView * (RowHeight + Gap.XS) + Gap.XS).DockTop(TitleHeight / 2),
            m_CupInfo.Sized(880, TitleHeight).CenteredAt(Anchor.Top),
            m_BtnContinue = MainButton("Continue").CenteredAt(Anchor.Bottom, 0, 116)).Height(SheetHeight).DockBottom());
    }

    public void SetupButton(Action callback) => m_BtnContinue.AddAction(callback);

    public override void Initialise()
    {
        m_Sheet.AnchoredPosition = new Vector2(0, -SheetHeight - TitleHeight);
        m_Sheet.TweenAnchoredY(0, 0.5f).WithEase(Ease.OutSine);
    }
}
