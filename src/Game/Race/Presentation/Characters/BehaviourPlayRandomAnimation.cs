namespace Zolt.Game;

/// <summary>
/// Sets an integer to a random number from 1 to <paramref name="numberOfStates"/> when its state is entered.
/// One of the idle-clip behaviours a rig may use; the game's own rigs pick their idles without it.
/// </summary>
public sealed class BehaviourPlayRandomAnimation(string keyName, int numberOfStates) : StateBehaviour
{
    public override void OnStateEnter(Animator animator) => animator.SetInteger(keyName, Dice.Range(1, numberOfStates + 1));
}
