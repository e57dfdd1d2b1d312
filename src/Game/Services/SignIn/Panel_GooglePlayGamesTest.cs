using System.Globalization;

namespace Zolt.Game;

/// <summary>A server's address, a button to sign in to it, and the log of the attempts.</summary>
public sealed partial class Panel_GooglePlayGamesTest : Panel
{
    /// <summary>Throws when the port is not a number.</summary>
    public NakamaSettings NakamaConnectionSettings => new()
    {
        Scheme = m_SchemeInputField.Text,
        Host = m_HostInputField.Text,
        Port = int.Parse(m_PortInputField.Text, CultureInfo.InvariantCulture),
        ServerKey = m_ServerKeyInputField.Text,
    };

    public void SetCallbacks(Action loginAction)
    {
        m_LoginButton.SetAction(loginAction);
        m_LogOutputCopyToClipboardButton.SetAction(() => Device.Clipboard = m_LogOutputText.Text);
    }

    public void LogOutputAppend(string message) => m_LogOutputText.Text += message + "\n\n";
}
