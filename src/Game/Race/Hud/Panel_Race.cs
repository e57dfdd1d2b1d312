/*
 * Passes race state on to the HUD's widgets: the gear calls go straight to m_GearUI, while the
 * place label and the emoji picker are also animated here. The emoji button only raises
 * OnToggleSlider; sliding the picker in or out takes a call to ShowEmojiPicker or HideEmojiPicker.
 */
namespace Zolt.Game;

/// <summary>What is shown over a running race: the player's place, the gear dial and the emoji picker.</summary>
public sealed partial class Panel_Race : Panel
{
    private const float PickerHiddenY = -966;
    private const float SlideInTime = 0.35f;

    public Action? OnToggleSlider { get; set; }

    /// <summary>The leader's index is 0.</summary>
    public void SetPosition(int index)
    {
        m_Position.Initialise(index);
        // Ends a pop still running from an earlier change of place, so that two tweens do not
        // fight over the scale. OutBack carries the label a little below 1 before it settles.
        m_Position.KillTweens();
        m_Position.LocalScale = new Vector3(1.25f);
        m_Position.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
    }

    public void SetRaceBottomBarActive(bool active) => m_RaceBottomBar.Active = active;

    public Cell_EmojiButton SpawnEmojiPickerButton() => m_EmojiButtons.Add(new Cell_EmojiButton().Sized(EmojiSize));

    public void ShowEmojiPicker() => SlidePicker(0);

    public void HideEmojiPicker() => SlidePicker(PickerHiddenY);

    public void OnBtnEmoji() => OnToggleSlider?.Invoke();

    public void SetupGearUI(int uses, bool unlockGear, int charges, Sprite? sprite, string badStat) =>
        m_GearUI.Initialise(uses, unlockGear, charges, sprite, badStat);

    public void UpdateUseDuration(float value) => m_GearUI.UpdateDurationGuage(value);

    public void UpdateUnlock(float percent) => m_GearUI.UpdateUnlockGuage(percent);

    public void UpdateUsePips(int uses) => m_GearUI.UpdateUses(uses);

    public void UpdateCharges(float chargeLevel) => m_GearUI.UpdateCharges(chargeLevel);

    public void UpdateGearState(bool active) => m_GearUI.UpdateGearState(active);

    public void UpdateStat(string stat) => m_GearUI.UpdateCurrentType(stat);

    protected override void OnStart() => m_BtnEmoji.AddAction(OnBtnEmoji);

    private void SlidePicker(float y)
    {
        // A show and a hide can overlap within the slide time, so the older tween is stopped
        // before the new one takes over the same coordinate.
        m_Slider.KillTweens();
        m_Slider.TweenAnchoredY(y, SlideInTime);
    }
}
