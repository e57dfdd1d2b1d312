using System.Reflection;

namespace Zolt.Journeys;

/// <summary>
/// Makes the backend's game actions fail for a while, as a dropped connection does. The calls that boot the game and
/// the developer's own calls are left alone: a boot that fails ends with its message, which other tests cover.
/// </summary>
public sealed class BackendFaults(FaultyBackend backend)
{
    public const string Message = "The connection dropped.";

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

    private static readonly MethodInfo s_FromException = typeof(Task).GetMethods()
        .Single(method => method.Name == nameof(Task.FromException) && method.IsGenericMethod);

    /// <summary>The actions that fail now, by name.</summary>
    public IEnumerable<string> Failing => backend.Replaced.Keys;

    /// <summary>Makes one more action, picked at random, fail from now on.</summary>
    public void Break(System.Random random)
    {
        var action = s_Actions[random.Next(s_Actions.Length)];
        var failure = new IOException(Message);
        var faulted = action.ReturnType.IsGenericType
            ? s_FromException.MakeGenericMethod(action.ReturnType.GetGenericArguments()[0]).Invoke(null, [failure])
            : Task.FromException(failure);
        backend.Replaced[action.Name] = () => faulted;
    }

    public void Mend() => backend.Replaced.Clear();
}
