/*
 * Steps an animator's state machine and poses its nodes. UpdateAll walks the enabled animators and
 * calls Advance on each, which enters the first state or moves the current one on, takes at most
 * one transition, and then shows the pose through the Rig. Assigning Controller builds the
 * parameter table and one RunningState for each state name, which Play and the transitions look
 * up. The Rig outlives a change of controller, so rest poses stay as first captured and the new
 * controller can fade in from the pose on screen.
 */
namespace Zolt.Engine;

/// <summary>Runs a controller and plays its clips on the nodes below its own. Parameters that the controller lacks are ignored.</summary>
public sealed class Animator : Component
{
    /// <summary>
    /// Seconds taken to blend into the first state of a controller assigned after the nodes have
    /// already been posed.
    /// </summary>
    private const float ControllerFade = 0.15f;

    private static readonly List<Animator> s_Live = [];

    /// <summary>
    /// Bools, integers and triggers are stored as floats too, with 0 for false or unset. The keys
    /// are the names the controller declares.
    /// </summary>
    private readonly Dictionary<string, float> m_Parameters = [];
    private readonly Dictionary<string, RunningState> m_States = [];
    private AnimatorController? m_Controller;
    private RunningState? m_Current;
    private Rig? m_Rig;
    /// <summary>
    /// Read once on entry, so changing the offset parameter later has no effect until a state is
    /// entered again.
    /// </summary>
    private float m_StartOffset;
    private float m_Fade;

    static Animator() => ProcessState.OnReset(s_Live.Clear);

    /// <summary>Setting it clears the parameters and starts over from the first state.</summary>
    public AnimatorController? Controller
    {
        get => m_Controller;
        set
        {
            m_Controller = value;
            // The first state is entered by the next Advance, not here; StateName and Clip are
            // null until then unless Play is called.
            m_Current = null;
            m_Parameters.Clear();
            m_States.Clear();
            if (value != null)
            {
                Prepare(value);
            }
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Null until the first frame with a controller.</summary>
    public string? StateName => m_Current?.State.Name;

    public AnimationClip? Clip => m_Current?.Clip;

    /// <summary>Seconds since the state was entered.</summary>
    public float StateTime { get; private set; }

    /// <summary>The length in seconds of the state's clip.</summary>
    public float StateLength => m_Current?.Clip.Length ?? 0;

    public bool HasParameter(string name) => m_Parameters.ContainsKey(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>
    /// The cast truncates toward zero, so 2.9 reads as 2.
    /// </summary>
    public int GetInteger(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => m_Parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (HasParameter(name))
        {
            m_Parameters[name] = value;
        }
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Goes straight to a state.</summary>
    public void Play(string state, float fade = 0) => Enter(m_States[state], fade);

    /// <summary>Moves on by some seconds and poses the nodes. Every frame does this.</summary>
    public void Advance(float deltaTime)
    {
        if (m_Controller is not { States.Count: > 0 } controller)
        {
            return;
        }

        // Must be read before Play, which creates the rig. A first pose is shown at full weight,
        // since there is no earlier animation to fade from.
        bool firstPose = m_Rig == null;
        if (m_Current == null)
        {
            Play(controller.States[0].Name, firstPose ? 0 : ControllerFade);
        }
        else
        {
            StateTime += deltaTime;
            // The loop keeps to the behaviours of the state it began with, even if one of them
            // calls Play and changes m_Current.
            foreach (StateBehaviour behaviour in m_Current.Behaviours)
            {
                behaviour.OnStateUpdate(this, deltaTime);
            }
        }

        // Also checked on the frame that enters the first state, so a transition with no exit time
        // can leave it at once. Transitions out of the new state wait for the next Advance.
        if (TakeTransition(controller) is { } transition)
        {
            Play(transition.To, firstPose ? 0 : transition.Fade);
        }

        ShowPose();
    }

    internal static void UpdateAll()
    {
        // Indexing tolerates animators being enabled or disabled during the pass, where foreach
        // would throw.
        for (int i = 0; i < s_Live.Count; i++)
        {
            // Speed scales the delta itself, so it affects fades and exit times as well as the
            // clip.
            Guard.Run(static animator => animator.Advance(Time.Delta * animator.Speed), s_Live[i]);
        }
    }

    protected override void OnEnabled() => s_Live.Add(this);

    protected override void OnDisabled() => s_Live.Remove(this);

    private void Prepare(AnimatorController controller)
    {
        foreach (string parameter in controller.Parameters)
        {
            m_Parameters[parameter] = 0;
        }

        foreach (AnimatorState state in controller.States)
        {
            // The clip is resolved here, once. An override changed afterwards is not seen until
            // Controller is assigned again.
            m_States[state.Name] =
                new RunningState(state, controller.ClipOf(state), [.. state.Behaviours.Select(create => create())]);
        }
    }

    private AnimatorTransition? TakeTransition(AnimatorController controller)
    {
        for (int i = 0; i < controller.Transitions.Count; i++)
        {
            AnimatorTransition transition = controller.Transitions[i];
            if (IsOpen(transition))
            {
                // Cleared before the target is entered, so a trigger that OnStateEnter sets again
                // survives for the next frame.
                ResetTrigger(transition.Trigger ?? "");
                return transition;
            }
        }

        return null;
    }

    private bool IsOpen(AnimatorTransition transition)
    {
        // Without a trigger to use up, a transition from any state would restart its own target on every frame.
        bool leavesFromHere = transition.From == null
            ? transition.To != StateName || transition.Trigger != null
            : transition.From == StateName;
        // ExitTime 0.9 on a 2 second clip opens at 1.8 seconds. StateTime does not wrap, so on a
        // looping clip 2 means two full rounds.
        return leavesFromHere
            && StateTime >= transition.ExitTime * StateLength
            && (transition.Trigger == null || GetBool(transition.Trigger))
            && (transition.When == null || transition.When(this));
    }

    private void Enter(RunningState state, float fade)
    {
        m_Current = state;
        m_Fade = fade;
        m_StartOffset = GetFloat(state.State.OffsetParameter ?? "");
        StateTime = 0;
        m_Rig ??= new Rig(Node);
        // Captures the pose now on the nodes as the start of the fade, so it must precede the next
        // ShowPose. Behaviours are told last and see the new state fully in place.
        m_Rig.Bind(state.Clip);
        foreach (StateBehaviour behaviour in state.Behaviours)
        {
            behaviour.OnStateEnter(this);
        }
    }

    private void ShowPose()
    {
        if (Clip is { } clip)
        {
            // Offset 0.25 and 1 second into a 2 second clip give 0.75. A clip of zero length stays
            // at its offset.
            float progress = m_StartOffset + (clip.Length > 0 ? StateTime / clip.Length : 0);
            // With no fade the comparison fails at time 0, which gives full weight and avoids
            // dividing by zero.
            float weight = StateTime < m_Fade ? StateTime / m_Fade : 1;
            // Progress 1.25 wraps to 0.25 in a looping clip and stops at 1 otherwise. The weight
            // eases out: halfway through the fade it is already 0.75.
            m_Rig?.Show(clip.Loops ? progress % 1 : MathF.Min(progress, 1), weight * (2 - weight));
        }
    }

    private sealed record RunningState(AnimatorState State, AnimationClip Clip, StateBehaviour[] Behaviours);
}
