/*
 * Checks a debug service through its returned collections and through outlets, which are adapters
 * that pass the name they are told to a callback. One test registers entries, offers duplicates
 * and then forces a replacement, so the list of told names shows which calls got as far as the
 * outlets. The other puts a throwing outlet in front of a recording one to see which kinds of
 * entry still reach the second.
 */
namespace Zolt.Common.Tests;

public class DebugServiceTests
{
    private static readonly DebugAction s_Action = new(() => { }, "first", "group");

    private readonly DebugService m_Service = new();
    private readonly List<string> m_Told = [];

    [Fact]
    public void DuplicatesAreRefusedBeforeAnyOutletIsTold()
    {
        m_Service.AddInformation("fact", "1", "group");
        m_Service.RegisterAction("act", s_Action);
        // Joins after the first two entries and hears nothing of them, so the list is still empty
        // when the refusals are checked.
        m_Service.RegisterAdapter(new Outlet(m_Told.Add));

        Assert.Throws<ArgumentException>(() => m_Service.AddInformation("fact", "2", "group"));
        var failure = Assert.Throws<Exception>(() => m_Service.RegisterAction("act", s_Action));
        Assert.Equal("Could not add: act because it already exists.", failure.Message);
        Assert.Empty(m_Told);

        m_Service.RegisterAction("act", s_Action with { DisplayName = "second" }, forceReplace: true);
        // Clears what the getter returned, not the service's own entries: the next line still
        // finds "act".
        m_Service.GetAllActions().Clear();
        Assert.Equal("second", m_Service.GetAllActions()["act"].DisplayName);
        m_Service.SetInformation("fact", "2", "group");
        Assert.Equal("2", m_Service.GetAllInformation()["fact"].Value);
        Assert.Equal(["act", "fact"], m_Told);
    }

    [Fact]
    public void AFailingOutletStopsInformationButNotActionsOrVariables()
    {
        using var host = new HeadlessHost();
        m_Service.RegisterAdapter(new Outlet(_ => throw new IOException()));
        m_Service.RegisterAdapter(new Outlet(m_Told.Add));

        m_Service.RegisterAction("act", s_Action);
        m_Service.RegisterVariable("value", new DebugVariable(() => 1, null, typeof(int), "Value", "group"));
        Assert.Throws<IOException>(() => m_Service.AddInformation("fact", "1", "group"));
        Assert.Equal(["act", "value"], m_Told);
        // The action and the variable each log the outlet's exception and go on to the next
        // outlet. The information call throws it to the caller instead, so the count stays at two.
        Assert.Equal(2, host.Errors.Count());
    }

    private sealed class Outlet(Action<string> told) : IDebugServiceAdapter
    {
        public void OnInformationAdded(string name, DebugInfo value) => told(name);

        public void OnVariableRegistered(string name, DebugVariable debugVariable) => told(name);

        public void OnVariableUnregistered(string name) => told(name);

        public void OnActionRegistered(string name, DebugAction action) => told(name);

        public void OnActionUnregistered(string name) => told(name);

        public void OnLog(LogLevel logLevel, string channel, string message) => told(message);
    }
}
