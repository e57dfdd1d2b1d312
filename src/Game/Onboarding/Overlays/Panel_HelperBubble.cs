namespace Zolt.Game;

/// <summary>A speech bubble that rises from the bottom of the screen. It cannot be closed before it can be read.</summary>
public sealed partial class Panel_HelperBubble : Panel
{
    private const float HiddenY = -800;
    private const float ShownY = 230;
    private const float MoveSeconds = 0.25f;

    public override int Order => -12;

    public void SetText(string text) => m_Txt.Text = text;

    public void SetupButton(Action callback) => m_Btn.AddAction(callback);

    public void Enter()
    {
        m_Btn.Interactable = false;
        m_TxtContinue.LocalScale = Vector3.Zero;
        m_Moveable.AnchoredPosition = new Vector2(0, HiddenY);
        new Sequence(this)
            .Insert(0.5f, m_Moveable.TweenAnchoredY(ShownY, MoveSeconds).WithEase(Ease.OutSine))
            .Insert(1.5f, m_TxtContinue.TweenScale(1, MoveSeconds))
            .InsertCallback(1.5f, () => m_Btn.Interactable = true);
    }
}
