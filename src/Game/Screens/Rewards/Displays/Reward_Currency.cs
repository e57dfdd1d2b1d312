/*
 * Shows the reward cell beside a balance bar, which SetupCurrencyBar sets at once and
 * IncrementCurrencyBar then counts up.
 */
namespace Zolt.Game;

/// <summary>A heap of a currency, and the balance counting up.</summary>
public sealed class Reward_Currency : Reward_Base
{
    private readonly Cell_Currency m_CurrencyBar = new();

    public Reward_Currency() => LayOutSideBySide(Reward, m_CurrencyBar);

    public void SetupCurrencyBar(Sprite? icon, int value)
    {
        m_CurrencyBar.SetIcon(icon);
        m_CurrencyBar.SetValue(value);
    }

    public void IncrementCurrencyBar(int value)
    {
        // Takes the balance to end on, not the amount won.
        m_CurrencyBar.SetValue(value, CountSeconds);
        Shake(m_CurrencyBar);
    }
}
