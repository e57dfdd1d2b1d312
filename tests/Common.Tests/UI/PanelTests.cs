namespace Zolt.Common.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly UIManager m_UI = Scene.Add(new UIManager());
    private readonly GameStateManager m_States = Scene.Add(new Node()).AddComponent(new GameStateManager());

    public PanelTests()
    {
        GameServiceRegistry.Register(new AssetManager());
        GameServiceRegistry.Register(m_UI);
        UIManager.RegisterPanel<Panel_A>();
        UIManager.RegisterPanel<Panel_B>();
        UIManager.RegisterPanel<Panel_Front>();
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ALowerOrderAndThenAnEarlierNameIsInFront()
    {
        m_UI.Push<Panel_Front>();
        m_UI.Push<Panel_A>();
        m_UI.Push<Panel_B>();
        Assert.Equal(
            ["PanelTests+Panel_B", "PanelTests+Panel_A", "PanelTests+Panel_Front"],
            m_UI.CanvasRect.Children.Select(panel => panel.Name));
    }

    [Fact]
    public void AScreenShowsHidesAndReleasesItsPanelsAndMayBePoppedTwice()
    {
        var screen = new Leaf([]);
        var (panel, mesh) = (m_UI.Get<Panel_A>()!, m_UI.MeshCanvasRect.Children[0]);
        m_States.Push(screen, IStateMachine.ePushType.Suspend);
        m_States.Push(new Hub([]), IStateMachine.ePushType.Suspend);
        Assert.False(panel.Active || mesh.Active);

        m_States.Pop();
        Assert.True(panel.Active && mesh.Active);

        m_States.Pop(screen);
        m_States.Pop(screen);
        Assert.True(panel.IsDestroyed && mesh.IsDestroyed);
    }

    [Fact]
    public void EscapeReachesTheSubScreenThenTheHubButNotAPausedHub()
    {
        var heard = new List<string>();
        var hub = new Hub(heard);
        m_States.Push(hub, IStateMachine.ePushType.Suspend);
        hub.Push(new Leaf(heard), IStateMachine.ePushType.Suspend);
        PressEscape();
        m_States.Push(new Leaf([]), IStateMachine.ePushType.Pause);
        PressEscape();

        Assert.Equal(["leaf", "hub", "leaf"], heard);
    }

    private void PressEscape()
    {
        m_Host.Step(3);
        m_Host.Input.Keys.Add(ConsoleKey.Escape);
        m_Host.Step();
    }

    private sealed class Panel_A : Panel;

    private sealed class Panel_B : Panel;

    private sealed class Panel_Front : Panel
    {
        public override int Order => -7;
    }

    private sealed class Leaf(List<string> heard) : State_UIWithMesh<Panel_A, Panel_B>
    {
        protected override void OnEscapePressed() => heard.Add("leaf");
    }

    private sealed class Hub(List<string> heard) : State_UIWithStateMachine<Panel_Front>
    {
        protected override void OnEscapePressed() => heard.Add("hub");
    }
}
