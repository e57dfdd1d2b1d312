namespace Tolvenak.Common.Runtime;

/// <summary>Keeps the facts, actions and variables meant for developers, and tells its outlets of each new one.</summary>
public sealed class DebugService : IGameService
{
    private const string CrashAction = "debug.crash";

    private readonly List<IDebugServiceAdapter> m_Adapters = [];
    private readonly Dictionary<string, DebugInfo> m_DebugInfo = [];
    private readonly Dictionary<string, DebugAction> m_DebugActions = [];
    private readonly Dictionary<string, DebugVariable> m_DebugVariables = [];

    /// <summary>Adds an action that ends the process with a fatal error, to try out crash reporting.</summary>
    public void Setup()
    {
        var crash = new DebugAction(
            () => Environment.FailFast("Crashed from the debug console."), "Crash", "Debug", CloseOnAction: true);
        RegisterAction(CrashAction, crash);
    }

    public void Shutdown() => UnregisterAction(CrashAction);

    /// <summary>Adds an outlet. Earlier entries are not replayed to it; it can ask for them.</summary>
    public void RegisterAdapter(IDebugServiceAdapter adapter) => m_Adapters.Add(adapter);

    /// <summary>Adds a fact. Each name can be added only once.</summary>
    public void AddInformation(string name, string value, string group)
    {
        var info = new DebugInfo(group, value);
        m_DebugInfo.Add(name, info);
        m_Adapters.ForEach(adapter => adapter.OnInformationAdded(name, info));
    }

    /// <summary>Adds a fact or replaces it, for code that runs more than once.</summary>
    public void SetInformation(string name, string value, string group)
    {
        m_DebugInfo.Remove(name);
        AddInformation(name, value, group);
    }

    public string RegisterAction(string name, DebugAction action, bool forceReplace = false)
    {
        if (!forceReplace && m_DebugActions.ContainsKey(name))
        {
            throw new Exception($"Could not add: {name} because it already exists.");
        }
        TellEachOutlet(adapter => adapter.OnActionRegistered(name, action));
        m_DebugActions[name] = action;
        return name;
    }

    public void UnregisterAction(string name) => m_DebugActions.Remove(name);

    public DebugVariable RegisterVariable(string name, DebugVariable value)
    {
        TellEachOutlet(adapter => adapter.OnVariableRegistered(name, value));
        return m_DebugVariables[name] = value;
    }

    public Dictionary<string, DebugInfo> GetAllInformation() => new(m_DebugInfo);

    public Dictionary<string, DebugAction> GetAllActions() => new(m_DebugActions);

    public Dictionary<string, DebugVariable> GetAllVariables() => new(m_DebugVariables);

    public void Log(LogLevel logLevel, string channel, string message)
    {
        m_Adapters.ForEach(adapter => adapter.OnLog(logLevel, channel, message));
    }

    private void TellEachOutlet(Action<IDebugServiceAdapter> tell) => m_Adapters.ForEach(adapter => Guard.Run(tell, adapter));
}
