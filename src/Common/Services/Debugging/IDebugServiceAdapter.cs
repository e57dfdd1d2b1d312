namespace Tolvenak.Common.Runtime;

/// <summary>An outlet that shows the entries of the <see cref="DebugService"/>.</summary>
public interface IDebugServiceAdapter
{
    void OnInformationAdded(string name, DebugInfo value);

    void OnVariableRegistered(string name, DebugVariable debugVariable);

    void OnVariableUnregistered(string name);

    void OnActionRegistered(string name, DebugAction action);

    void OnActionUnregistered(string name);

    void OnLog(LogLevel logLevel, string channel, string message);
}
