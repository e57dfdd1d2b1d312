/*
 * Translates the entries of the debug service into the option and info types of the console. The
 * constructor replays existing entries through the same handlers that take later ones, so both are
 * treated alike. Variables and actions are remembered by name, because the console removes an
 * option by its object; information is only ever added, and log messages are ignored.
 */
namespace Zolt.Game;

/// <summary>Mirrors the <see cref="DebugService"/> into the console on the device.</summary>
public sealed class DebugConsoleAdapter : IDebugServiceAdapter
{
    private readonly IDebugConsole m_Console = PlatformServices.Console;
    /// <summary>
    /// Variables and actions share this table, so a name must be unique across both.
    /// </summary>
    private readonly Dictionary<string, ConsoleOption> m_OptionDefinitions = [];

    /// <summary>Catches up with what the service already holds.</summary>
    public DebugConsoleAdapter()
    {
        var service = GameServices.DebugService;
        Replay(service.GetAllInformation(), OnInformationAdded);
        Replay(service.GetAllVariables(), OnVariableRegistered);
        Replay(service.GetAllActions(), OnActionRegistered);
    }

    public void OnInformationAdded(string name, DebugInfo value) =>
        m_Console.AddInfo(new ConsoleInfo(name, value.Value, string.IsNullOrEmpty(value.GroupName) ? "Default" : value.GroupName));

    public void OnVariableRegistered(string name, DebugVariable debugVariable)
    {
        var (getter, setter, type, displayName, groupName, _, _) = debugVariable;
        // Variables carry no priority of their own here and get 0, while actions bring theirs.
        Add(name, new ConsoleVariable(displayName, groupName, 0, type, getter, setter));
    }

    public void OnActionRegistered(string name, DebugAction action) =>
        Add(name, new ConsoleAction(action.DisplayName, action.GroupName, action.Priority, action.Action));

    public void OnVariableUnregistered(string name) => Remove(name);

    public void OnActionUnregistered(string name) => Remove(name);

    public void OnLog(LogLevel logLevel, string channel, string message)
    {
    }

    private static void Replay<T>(Dictionary<string, T> entries, Action<string, T> add)
    {
        foreach (var (name, entry) in entries)
        {
            add(name, entry);
        }
    }

    private void Add(string name, ConsoleOption option)
    {
        // Comes first because it throws on a name already in use, before the console receives a
        // second option.
        m_OptionDefinitions.Add(name, option);
        m_Console.AddOption(option);
    }

    private void Remove(string name)
    {
        // The name must be registered, since the lookup throws on an unknown one. It yields the
        // same object that Add gave to the console.
        m_Console.RemoveOption(m_OptionDefinitions[name]);
        m_OptionDefinitions.Remove(name);
    }
}
