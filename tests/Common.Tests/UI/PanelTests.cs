/*
 * Checks how screens, which are states on a stack, create, show, hide and release their panels,
 * and who hears the escape key. A state's constructor already puts its panels on the UI canvas
 * and, for mesh screens, on the mesh canvas; pushing and popping then drives their visibility. The
 * panel types must be registered before a state that uses them is built, which the constructor
 * sees to. The test panels report into one static list, so a test clears it before it counts on
 * its contents.
 */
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
        UIManager.RegisterPanel<Panel_Sub>();
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void ALowerOrderAndThenAnEarlierNameIsInFront()
    {
        m_UI.Push<Panel_Front>();
        m_UI.Push<Panel_A>();
        m_UI.Push<Panel_B>();
        // Later children are in front. Panel_Front comes last through its order of -7, and between
        // the two equal orders the earlier name, Panel_A, comes after Panel_B, whatever the order
        // of the pushes.
        Assert.Equal(
            ["PanelTests+Panel_B", "PanelTests+Panel_A", "PanelTests+Panel_Front"],
            m_UI.CanvasRect.Children.Select(panel => panel.Name));
    }

    public static TheoryData<string> Screens => ["plain", "mesh", "hub", "mesh hub"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenShowsHidesAndReleasesItsPanelsAndMayBePoppedTwice(string kind)
    {
        // The last arm stands for "mesh hub"; a new name in Screens needs its own arm or it would
        // silently test that one again.
        State screen = kind switch
        {
            "plain" => new Plain(),
            "mesh" => new Leaf([]),
            "hub" => new Hub([]),
            _ => new MeshHub(),
        };
        // Taken before the first push, so it holds just this screen's panels, the UI canvas's
        // before the mesh canvas's. The expected order of hiding below relies on that.
        var panels = m_UI.CanvasRect.Children.Concat(m_UI.MeshCanvasRect.Children).ToList();
        Assert.Equal(kind.Contains("mesh") ? 2 : 1, panels.Count);
        m_States.Push(screen, IStateMachine.ePushType.Suspend);
        (screen as StateWithStateMachine)?.Push(new Sub(), IStateMachine.ePushType.Suspend);
        m_States.Push(new Plain(), IStateMachine.ePushType.Suspend);
        Assert.DoesNotContain(panels, panel => panel.Active);

        m_States.Pop();
        Assert.All(panels, panel => Assert.True(panel.Active));

        // Forgets the hiding caused by the suspension above, so that only the release is compared.
        s_Heard.Clear();
        m_States.Pop(screen);
        // The second pop must change nothing: a repeated hide would add entries to the list.
        m_States.Pop(screen);
        Assert.All(panels, panel => Assert.True(panel.IsDestroyed));
        // Sub-screens leave first, then the screen's own panel hides, then its mesh panel.
        List<string> expected = screen is StateWithStateMachine ? ["sub hidden"] : [];
        Assert.Equal(expected.Concat(panels.Select(panel => $"{panel.Name} hidden")), s_Heard);
        if (screen is StateWithStateMachine hub)
        {
            hub.Push(new Sub(), IStateMachine.ePushType.Suspend);
            // A count of 1 shows that the release emptied the hub's own stack and that the hub
            // still accepts a new state.
            Assert.Equal(1, hub.GetStateCount());
        }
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

        // The first press gives "leaf" and "hub", the second only "leaf": the sub-screen of a
        // paused hub still hears it. The covering leaf writes to a list of its own.
        Assert.Equal(["leaf", "hub", "leaf"], heard);
    }

    private void PressEscape()
    {
        // Lets the states pushed just before run for a few frames before the key goes down.
        m_Host.Step(3);
        m_Host.Input.Keys.Add(ConsoleKey.Escape);
        m_Host.Step();
    }

    /// <summary>
    /// Static because panels are registered by type alone, which leaves no way to hand them a
    /// test's own list.
    /// </summary>
    private static readonly List<string> s_Heard = [];

    /// <summary>Says when it is hidden.</summary>
    private abstract class Heard : Panel
    {
        public override void Hide(bool immediate)
        {
            base.Hide(immediate);
            s_Heard.Add($"{Name} hidden");
        }
    }

    private sealed class Panel_A : Heard;

    private sealed class Panel_B : Heard;

    private sealed class Panel_Sub : Panel
    {
        public override void Hide(bool immediate)
        {
            base.Hide(immediate);
            s_Heard.Add("sub hidden");
        }
    }

    private sealed class Panel_Front : Heard
    {
        public override int Order => -7;
    }

    private sealed class Plain : State_UI<Panel_A>;

    private sealed class Sub : State_UI<Panel_Sub>;

    private sealed class MeshHub : State_UIWithStateMachineWithMesh<Panel_Front, Panel_B>;

    private sealed class Leaf(List<string> heard) : State_UIWithMesh<Panel_A, Panel_B>
    {
        protected override void OnEscapePressed() => heard.Add("leaf");
    }

    private sealed class Hub(List<string> heard) : State_UIWithStateMachine<Panel_Front>
    {
        protected override void OnEscapePressed() => heard.Add("hub");
    }
}
