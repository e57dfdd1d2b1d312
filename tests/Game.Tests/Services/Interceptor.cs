using System.Reflection;

namespace Zolt.Game.Tests;

/// <summary>Passes an interface's calls on to a real object, except those that a test has taken over by name.</summary>
public class Interceptor : DispatchProxy
{
    /// <summary>Gives a call's result, with or without making the real call.</summary>
    public delegate object? Answer(Func<object?> realCall);

    private object? m_Target;
    private Dictionary<string, Answer> m_Answers = [];

    public static T Around<T>(T? target, Dictionary<string, Answer> answers) where T : class
    {
        var proxy = Create<T, Interceptor>();
        var interceptor = (Interceptor)(object)proxy;
        (interceptor.m_Target, interceptor.m_Answers) = (target, answers);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        object? RealCall() => m_Target == null ? null : targetMethod?.Invoke(m_Target, BindingFlags.DoNotWrapExceptions, null, args, null);
        return m_Answers.TryGetValue(targetMethod?.Name ?? "", out var answer) ? answer(RealCall) : RealCall();
    }
}
