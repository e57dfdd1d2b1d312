/*
 * Drives a chest model by setting two animator parameters and then firing a trigger. Open, Close
 * and QuickClose differ only in what they hand to Play, and the controller given to the
 * constructor must define parameters under the names in the constants.
 */
namespace Zolt.Game;

/// <summary>A chest's model, which it opens and closes through its animator.</summary>
public sealed class ChestController : Node
{
    public const string StrengthParameter = "Strength";
    public const string OpenParameter = "Open";
    public const string AnimateTrigger = "Animate";
    public const string QuickCloseTrigger = "QuickClose";

    private readonly Animator m_Animator;

    public ChestController(AnimatorController animation) => m_Animator = AddComponent(new Animator { Controller = animation });

    /// <summary>How hard the lid is thrown back.</summary>
    public enum eStrength
    {
        Weak = 1,
        Normal = 2,
        Strong = 3,
    }

    public void Open(eStrength strength) => Play(AnimateTrigger, open: true, (int)strength);

    public void Close() => Play(AnimateTrigger, open: false, strength: 0);

    public void QuickClose() => Play(QuickCloseTrigger, open: false, strength: 0);

    private void Play(string trigger, bool open, int strength)
    {
        // Both parameters go in before the trigger, so that the transition it starts reads this
        // call's values and not the last one's.
        m_Animator.SetInteger(StrengthParameter, strength);
        m_Animator.SetBool(OpenParameter, open);
        m_Animator.SetTrigger(trigger);
    }
}
