using System.Reflection;

namespace Zolt.Journeys;

/// <summary>The offline backend, with the calls that a test names replaced, and a connection that the test can cut.</summary>
public class FaultyBackend : DispatchProxy
{
    private Lazy<LuaDevelopmentGameBackend> m_Real = new(Real);
    private (MethodInfo Method, object?[]? Arguments) m_Answering;

    /// <summary>By method name.</summary>
    public Dictionary<string, Func<object?>> Replaced { get; } = [];

    public List<(string? Name, object?[] Arguments)> Calls { get; } = [];

    /// <summary>The last answer given, by method name.</summary>
    public Dictionary<string, object?> Answers { get; } = [];

    public Action? ConnectionLost { get; private set; }

    /// <summary>The offline backend behind it, for a replacement that answers late but truly.</summary>
    public IGameBackend Offline => m_Real.Value;

    public Action? ConnectionRestored { get; private set; }

    public PilotOptions Options => new()
    {
        Start = () =>
        {
            // A restart resets the game's process-wide state, and the scripts with it.
            m_Real = new(Real);
            GameServiceRegistry.Register((IGameBackend)this);
            ZoltGame.Start();
        },
    };

    public static FaultyBackend Create() => (FaultyBackend)Create<IGameBackend, FaultyBackend>();

    /// <summary>Makes the call that a replacement is answering on the real backend, for a replacement that wraps it.</summary>
    public object? PassOn() => m_Answering.Method.Invoke(m_Real.Value, m_Answering.Arguments);

    private static LuaDevelopmentGameBackend Real()
    {
        var backend = new LuaDevelopmentGameBackend();
        backend.Setup();
        return backend;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        Calls.Add((targetMethod?.Name, args ?? []));
        var answer = Answer(targetMethod, args);
        Answers[targetMethod?.Name ?? ""] = answer;
        return answer;
    }

    private object? Answer(MethodInfo? targetMethod, object?[]? args) => (targetMethod?.Name, args) switch
    {
        ("add_OnConnectionLost", [Action handler]) => ConnectionLost += handler,
        ("add_OnConnectionRestored", [Action handler]) => ConnectionRestored += handler,
        ({ } name, _) when Replaced.TryGetValue(name, out var replacement) => Replace(targetMethod!, args, replacement),
        _ => targetMethod?.Invoke(m_Real.Value, args),
    };

    private object? Replace(MethodInfo method, object?[]? args, Func<object?> replacement)
    {
        m_Answering = (method, args);
        return replacement();
    }
}
