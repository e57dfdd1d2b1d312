namespace Zolt.Game;

/// <summary>The keypad on which the player gives their age.</summary>
public sealed partial class Panel_AgePopUp : Panel
{
    public override int Order => -1;

    /// <summary>With the digit, or with an empty text for the delete key.</summary>
    public Action<string>? KeyPressed { get; set; }

    public Action? AcceptPressed { get; set; }

    public override void Initialise()
    {
        m_BtnAccept.SetAction(() => AcceptPressed?.Invoke());
        m_BtnDelete.SetAction(() => KeyPressed?.Invoke(""));
        foreach (var key in m_BtnDigits)
        {
            key.SetAction(() => KeyPressed?.Invoke(key.Caption.Text));
        }
    }

    public void SetText(string text)
    {
        m_TxtAge.Text = text;
        m_TxtPrompt.Active = text.Length == 0;
    }

    public void ToggleAccept(bool shown) => m_BtnAccept.Active = shown;

    public void Toggle0(bool interactable) => m_BtnDigits[0].Interactable = interactable;

    public void ToggleDelete(bool interactable) => m_BtnDelete.Interactable = interactable;
}
