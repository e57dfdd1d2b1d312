using System.Runtime.CompilerServices;

namespace Zolt.Pilot;

// Passing time, and looking at the game.
public sealed partial class GamePilot
{
    /// <summary>
    /// The game seconds that a wait or a tap goes on for before it fails. While a server or a disk is answering, game time
    /// passes at real speed.
    /// </summary>
    public double Patience { get; set; } = 20;

    /// <summary>The current state and those nested in it, such as "State_MainMenu/State_Frontend".</summary>
    public string StatePath => StateManager?.GetStatePath() ?? "(none)";

    /// <summary>The texts on screen, back to front.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Texts()];

    private static GameStateManager? StateManager => GameServiceRegistry.TryGet<GameStateManager>(out var manager) ? manager : null;

    /// <summary>Whether a text on screen contains this, in any letter case.</summary>
    public bool Sees(string text) =>
        Sight.Texts().Any(shown => shown.Contains(Sight.OneLine(text), StringComparison.OrdinalIgnoreCase));

    /// <summary>The state of that type on the state path, or null.</summary>
    public TState? Current<TState>() where TState : State
    {
        var state = StateManager?.CurrentState;
        while (state is not (null or TState))
        {
            state = (state as IStateMachineInfo)?.CurrentState;
        }

        return state as TState;
    }

    /// <summary>The buttons that could be pressed right now, each with a point where a tap reaches it.</summary>
    public IReadOnlyList<(Widget Button, Vector2 Point)> Pressable() =>
        [.. Sight.Pressable().Select(reach => (reach.Widget, reach.Point ?? default))];

    public bool IsIn<TState>() where TState : State => Current<TState>() != null;

    /// <summary>Every node or component of a type that is switched on, back to front.</summary>
    public IReadOnlyList<T> All<T>() where T : class => [.. Scene.Root.FindAll<T>()];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // While the game's work on other threads runs, the clock keeps to real speed, as it does for a player.
            BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(Host.FrameSeconds));
            Host.Step();
            CheckLog();
        }
    }

    /// <summary>Plays every frame of that much game time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / Host.FrameSeconds));

    /// <summary>Jumps the wall clock, as when the machine sleeps. It also works between a quit and a restart.</summary>
    public void Skip(double days = 0, double hours = 0, double minutes = 0, double seconds = 0)
    {
        var time = TimeSpan.FromSeconds(((days * 24 + hours) * 60 + minutes) * 60 + seconds);
        if (m_Host == null)
        {
            m_UtcAtRest += time;
            return;
        }

        m_Host.Skip(time);
        Step();
    }

    public void WaitUntil(Func<bool> condition, double? seconds = null, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWait(condition, seconds))
        {
            throw Failure($"Gave up waiting for {what}.");
        }
    }

    public TState WaitFor<TState>(double? seconds = null) where TState : State
    {
        TryWait(IsIn<TState>, seconds);
        return Current<TState>() ?? throw Failure($"Gave up waiting for {typeof(TState).Name}.");
    }

    public void WaitToLeave<TState>(double? seconds = null) where TState : State =>
        WaitUntil(() => !IsIn<TState>(), seconds, $"{typeof(TState).Name} to go");

    public void WaitToSee(string text, double? seconds = null) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>Runs frames until one of the game's tasks has ended, and passes on its failure.</summary>
    public void Await(Task task)
    {
        WaitUntil(() => task.IsCompleted, what: "a task");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    private bool TryWait(Func<bool> condition, double? seconds = null)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * Host.FrameSeconds >= (seconds ?? Patience))
            {
                return false;
            }

            Step();
        }

        return true;
    }
}
