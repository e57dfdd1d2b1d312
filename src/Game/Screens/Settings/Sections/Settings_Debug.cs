/*
 * Starts as a card with an empty grid that gains one button per AddDebugButton call, so the order
 * of the calls is the order of the buttons.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Test actions, for developers' accounts.</summary>
public sealed class Settings_Debug : SettingsSection
{
    private readonly GridLayout m_Container = Grid(2, ButtonHeight, Gap.S);

    public Settings_Debug() => Fill("Debug", Tone.Red, m_Container);

    public void AddDebugButton(string name, Action action)
    {
        var button = m_Container.Add(SmallButton(name, Tone.Navy).Named($"Btn_{name}"));
        button.Caption.FontSize = TextSize.Small;
        button.AddAction(action);
    }
}
