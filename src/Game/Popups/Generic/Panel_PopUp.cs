namespace Zolt.Game;

/// <summary>The card of a <see cref="State_PopUp"/>: one block of content and a row of buttons.</summary>
public sealed partial class Panel_PopUp : Panel
{
    public override int Order => -7;

    public Action? OnBtnReturnPressed { get; set; }

    public override void Initialise() => m_Dialog.OnDismissed(OnBtnClose);

    /// <summary>Without its close button, the pop-up ignores taps outside it too.</summary>
    public void EnableCloseButton(bool enable) => m_Dialog.Dismissable(enable);

    public PopUp? SpawnPop(PopType type) => type switch
    {
        PopType.Info => m_PopUp.Add(new PopUp_Info(m_Dialog.Title)),
        PopType.Image => m_PopUp.Add(new PopUp_Image(m_Dialog.Title)),
        _ => null,
    };

    public void SpawnButtons(IEnumerable<ButtonData> buttons)
    {
        var area = m_PopUp.Add(MakeButtonArea());
        foreach (var data in buttons)
        {
            area.Add(MakeButton(data)).AddAction(data.OnPress);
        }
    }

    public void SetBackground(Sprite sprite, Color colour) => (m_Dialog.Background.Sprite, m_Dialog.Background.Color) = (sprite, colour);

    private void OnBtnClose() => OnBtnReturnPressed?.Invoke();
}
