namespace Zolt.Engine;

/// <summary>Code attached to an animator state. Each animator gets an instance of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    /// <summary>Called on every later frame in the state.</summary>
    public virtual void OnStateUpdate(Animator animator, float deltaTime)
    {
    }
}
