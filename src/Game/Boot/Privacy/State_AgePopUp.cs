/*
 * Collects the age as text, one key at a time, and redraws the panel after each key. OK parses the
 * text, reports and stores the age, and then calls onAccept. The 0 key is off while the text is
 * empty, which keeps the first digit from being 0.
 */
using System.Globalization;

namespace Zolt.Game;

/// <summary>Asks for the player's age: one or two digits, the first not 0.</summary>
public sealed class State_AgePopUp(Action? onAccept) : State_UI<Panel_AgePopUp>
{
    private const int MaxDigits = 2;

    private string m_AgeString = "";

    /// <param name="key">A digit, or empty for the delete key.</param>
    public void KeypadPressed(string key)
    {
        if (key.Length == 0)
        {
            // Turns "14" into "1". Max keeps the end of the range at 0 when there is nothing to
            // delete.
            m_AgeString = m_AgeString[..Math.Max(0, m_AgeString.Length - 1)];
        }
        else if (m_AgeString.Length < MaxDigits)
        {
            m_AgeString += key;
        }

        ShowAge();
    }

    public void AcceptPressed()
    {
        // An empty text does not parse, so nothing is stored or called.
        if (int.TryParse(m_AgeString, CultureInfo.InvariantCulture, out var age))
        {
            GameServices.Analytics.CustomEvent("player_age", "age_greater_then_13", age > DataPrivacy.OldestChild ? 1 : 0);
            // Stored before onAccept runs, so that the callback can already read the answer.
            GameServices.DataPrivacy.AgeGate(age);
            onAccept?.Invoke();
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.KeyPressed = KeypadPressed;
        m_Panel.AcceptPressed = AcceptPressed;
        ShowAge();
        GameServices.Analytics.CustomEvent("player_age_shown");
    }

    private void ShowAge()
    {
        var hasDigits = m_AgeString.Length > 0;
        m_Panel.ToggleAccept(hasDigits);
        m_Panel.Toggle0(hasDigits);
        m_Panel.ToggleDelete(hasDigits);
        m_Panel.SetText(m_AgeString);
    }
}
