using System.Reflection;

namespace Zolt.Journeys;

/// <summary>
/// Makes the backend's game actions fail for a while, as a dropped connection or a server that says no does. The
/// calls that boot the game and the developer's own calls are left alone: a boot that fails ends with its message,
/// which other tests cover.
/// </summary>
public sealed class BackendFaults(FaultyBackend backend)
{
    public const string Dropped = "The connection dropped.";
    public const string Refused = "The server said no.";

    private static readonly string[] s_Boot =
    [
        nameof(IGameBackend.FetchBuildVersionAsync),
        nameof(IGameBackend.FetchLocalizationAsync),
        nameof(IGameBackend.FetchGameConfigurationAsync),
        nameof(IGameBackend.FetchPlayerDataAsync),
    ];

    private static readonly MethodInfo[] s_Actions = typeof(IGameBackend).GetMethods()
        .Where(method => typeof(Task).IsAssignableFrom(method.ReturnType))
        .Where(method => !method.Name.StartsWith("Debug") && !s_Boot.Contains(method.Name))
        .ToArray();

    private static readonly MethodInfo s_FromException = GenericTaskMethod(nameof(Task.FromException));
    private static readonly MethodInfo s_FromResult = GenericTaskMethod(nameof(Task.FromResult));

    /// <summary>The actions that fail now, by name.</summary>
    public IEnumerable<string> Failing => backend.Replaced.Keys;

    /// <summary>Makes one more action, picked at random, fail from now on.</summary>
    public void Break(System.Random random)
    {
        var action = s_Actions[random.Next(s_Actions.Length)];
        var result = action.ReturnType.IsGenericType ? action.ReturnType.GetGenericArguments()[0] : null;
        var answer = result != null && random.Next(2) == 0 && Refusal(result, random) is { } refusal
            ? s_FromResult.MakeGenericMethod(result).Invoke(null, [refusal])
            : Drop(result);
        backend.Replaced[action.Name] = () => answer;
    }

    public void Mend() => backend.Replaced.Clear();

    private static object? Drop(Type? result)
    {
        var failure = new IOException(Dropped);
        return result != null ? s_FromException.MakeGenericMethod(result).Invoke(null, [failure]) : Task.FromException(failure);
    }

    /// <summary>A reply that refuses with some error code, for the replies that can.</summary>
    private static object? Refusal(Type result, System.Random random)
    {
        if (result.IsEnum)
        {
            return AnError(result, random);
        }

        var failure = result.GetMethod("Failure", BindingFlags.Public | BindingFlags.Static);
        if (failure?.GetParameters() is not [{ ParameterType.IsEnum: true } code, ..] parameters)
        {
            return null;
        }

        return failure.Invoke(null, parameters.Length == 1 ? [AnError(code.ParameterType, random)] : [AnError(code.ParameterType, random), Refused]);
    }

    private static object AnError(Type codes, System.Random random)
    {
        var errors = Enum.GetValues(codes).Cast<object>().Where(code => Convert.ToInt64(code) != 0).ToArray();
        return errors[random.Next(errors.Length)];
    }

    private static MethodInfo GenericTaskMethod(string name) =>
        typeof(Task).GetMethods().Single(method => method.Name == name && method.IsGenericMethod);
}
