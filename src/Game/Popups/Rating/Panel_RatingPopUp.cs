namespace Zolt.Game;

/// <summary>The card that asks whether the player would rate the game.</summary>
public sealed partial class Panel_RatingPopUp : Panel
{
    public override int Order => -7;

    public Action? OnNotNowPressed { get; set; }

    public Action? OnSubmitPressed { get; set; }

    public override void Initialise()
    {
        m_BtnNotNow.AddAction(() => OnNotNowPressed?.Invoke());
        m_BtnSubmit.AddAction(() => OnSubmitPressed?.Invoke());
    }
}
