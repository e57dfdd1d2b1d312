using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>What the ladder's and the challenges' results share: the player's place, and a tap anywhere to go on.</summary>
public abstract class Panel_Placing : Panel
{
    /// <summary>The room taken at the top by the place, and at the bottom by the rewards and the prompt.</summary>
    public static readonly Edges Margins = new(Top: 480, Bottom: 720);

    private const int LastCheeredPlace = 2;
    private const float PopSeconds = 0.25f;

    private readonly PositionDisplay m_Position;
    private readonly Widget m_TxtTapToContinue;
    private readonly PexoButton m_BtnNext;

    protected Panel_Placing() => this.With(
        m_Position = new PositionDisplay(420).CenteredAt(Anchor.Top, 0, -270),
        m_BtnNext = TapArea("Next", m_TxtTapToContinue = new ContinueHint().CenteredAt(Anchor.Bottom, 0, 124))
            .Sounding(PexoButton.eButtonSFX.Continue));

    public Widget PositionDisplay => m_Position;

    public static Tween PopIn(Widget part) => part.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);

    public override void Initialise()
    {
        base.Initialise();
        Shrink(m_Position, m_TxtTapToContinue);
        m_BtnNext.Interactable = false;
    }

    /// <param name="index">0 is first place.</param>
    public void SetPosition(int index)
    {
        if (index <= LastCheeredPlace)
        {
            GameServices.SFXManager.PlaySound("Win_Sound");
        }

        m_Position.Initialise(index);
    }

    public void SetupButton(Action callback) => m_BtnNext.AddAction(callback);

    public void EnableButton()
    {
        PopIn(m_TxtTapToContinue);
        m_BtnNext.Interactable = true;
    }

    protected static void Shrink(params ReadOnlySpan<Widget> parts)
    {
        foreach (var part in parts)
        {
            part.LocalScale = Vector3.Zero;
        }
    }
}
