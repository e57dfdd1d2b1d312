namespace Zolt.Game;

/// <summary>Clears a bool when its state is entered.</summary>
public sealed class BehaviourBoolDisable(string boolToDisable) : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.SetBool(boolToDisable, false);
}
