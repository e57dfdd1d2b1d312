/*
 * Holds the texts around a reward and creates its display. State_Rewards sets title, counter and
 * hint as it moves between chest and rewards, and asks SpawnRewardTemplate for each display, which
 * CreateDisplay picks by name.
 */
namespace Zolt.Game;

/// <summary>The front of the reward screen: its title, the reward being shown, the counter and the tap target.</summary>
public sealed partial class Panel_Rewards : Panel
{
    /// <summary>
    /// Not the name of a class: it selects a Reward_Gear built with isUnlock set.
    /// </summary>
    public const string GearUnlockTemplate = "Reward_GearUnlock";

    public override int Order => -1;

    /// <summary>
    /// A blank title hides the whole banner, not just its text.
    /// </summary>
    public void SetTitle(string text)
    {
        m_TxtTitle.Text = text;
        m_TitleBanner.Active = !string.IsNullOrWhiteSpace(text);
    }

    /// <summary>
    /// An empty text hides the tag, as happens while a chest waits to be opened.
    /// </summary>
    public void SetCounter(string text)
    {
        m_TxtCounter.Text = text;
        m_CounterTag.Active = text != "";
    }

    public void SetButtonText(string text) => m_TxtButton.Text = text;

    public void ShowButtonText(bool shown) => m_TxtButton.Active = shown;

    public void SetupButton(Action callback) => m_BtnNext.AddAction(callback);

    /// <summary>Spawns the display of that name or, without one, the display that is named after its type.</summary>
    public T SpawnRewardTemplate<T>(float yOffset, string? overrideName = null) where T : Reward_Base
    {
        // The name alone decides which class is made, so it must name a T. Otherwise the cast
        // throws.
        var display = Add((T)CreateDisplay(string.IsNullOrEmpty(overrideName) ? typeof(T).Name : overrideName));
        display.LocalPosition = display.LocalPosition with { Y = yOffset };
        return display;
    }

    /// <summary>
    /// A new kind of display needs an entry here, or spawning it throws.
    /// </summary>
    private static Reward_Base CreateDisplay(string name) => name switch
    {
        nameof(Reward_Currency) => new Reward_Currency(),
        nameof(Reward_Stat) => new Reward_Stat(),
        nameof(Reward_Gear) => new Reward_Gear(isUnlock: false),
        nameof(Reward_Cosmetic) => new Reward_Cosmetic(),
        nameof(Reward_Emoji) => new Reward_Emoji(),
        nameof(Reward_Challenge) => new Reward_Challenge(),
        nameof(Reward_Coach) => new Reward_Coach(),
        GearUnlockTemplate => new Reward_Gear(isUnlock: true),
        nameof(Reward_Unlock) => new Reward_Unlock(),
        _ => throw new ArgumentException($"There is no reward display \"{name}\".", nameof(name)),
    };
}
