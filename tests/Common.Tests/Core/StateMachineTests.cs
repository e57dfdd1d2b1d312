/*
 * Verifies the state machine's stack: which hooks run, in what order, and which state ends up
 * current. Probe states write their hooks into one shared journal. Stack prepares the states and
 * clears that journal, then Expect compares the hooks gathered since the last check and clears it
 * again. Index 0 is the bottom of the stack.
 */
using PushType = Tolvenak.Common.Runtime.IStateMachine.ePushType;

namespace Zolt.Common.Tests;

public class StateMachineTests
{
    private readonly List<string> m_Journal = [];
    private readonly StateMachine m_Machine = new();

    [Theory]
    [InlineData(PushType.Suspend, "A.Suspend B.Enter (B)", "B.Exit B.Dispose (B) A.Resume")]
    [InlineData(PushType.Pause, "A.Pause B.Enter (B)", "B.Exit B.Dispose (B) A.Unpause")]
    [InlineData(PushType.Pop, "A.Exit A.Dispose (A) B.Enter (B)", "B.Exit B.Dispose (B)")]
    public void HooksRunInOrder(PushType pushType, string onPush, string onPop)
    {
        Stack("A");
        m_Machine.OnStateTransitioned += state => m_Journal.Add($"({state.GetId()})");
        // Pushing null must do nothing; any hook or event from it would show up in the next check.
        m_Machine.Push(null, pushType);
        m_Machine.Push(Probe("B"), pushType);
        // The event follows a state's own Enter or Dispose and comes before the state below is
        // resumed.
        Expect(onPush);
        m_Machine.Pop();
        Expect(onPop);
    }

    [Fact]
    public void AReplacementIsOnTheStackBeforeTheOldStateLeaves()
    {
        var next = Probe("B");
        Stack("A");
        // Runs for A leaving and for B entering, and B must already be at the bottom both times.
        m_Machine.OnStateTransitioned += _ => Assert.Same(next, m_Machine.GetState(0));
        m_Machine.Push(next, PushType.Pop);
        Assert.Equal(1, m_Machine.GetStateCount());
    }

    [Fact]
    public void AnInactiveMachineKeepsItsCurrentStateSuspended()
    {
        Stack("A");
        m_Machine.Suspend();
        m_Machine.Push(Probe("B"), PushType.Suspend);
        m_Machine.Pop();
        // B is entered and then suspended at once because the machine is inactive. Popping it does
        // not resume A; that waits for the machine's own Resume.
        Expect("A.Suspend B.Enter B.Suspend B.Exit B.Dispose");
        m_Machine.Resume();
        Expect("A.Resume");
    }

    /// <summary>
    /// The stack is A, B, C with C on top. A state is resumed only when it becomes the top, so
    /// removing A or B from below resumes nothing. PopWhile passes over B and goes on to A,
    /// PopUntil keeps its match but empties the stack if there is none, and PopAll works from the
    /// bottom up.
    /// </summary>
    public static TheoryData<Action<StateMachine>, string, string?> Pops => new()
    {
        { machine => machine.Pop("B"), "B.Exit B.Dispose", "C" },
        { machine => machine.Pop("C"), "C.Exit C.Dispose B.Resume", "B" },
        { machine => machine.Pop("X"), "", "C" },
        { machine => machine.Pop(machine.GetState(0)), "A.Exit A.Dispose", "C" },
        { machine => machine.PopWhile(state => state.GetId() != "B"), "C.Exit C.Dispose A.Exit A.Dispose B.Resume", "B" },
        { machine => machine.PopUntil(machine.GetState(0)), "C.Exit C.Dispose B.Exit B.Dispose A.Resume", "A" },
        { machine => machine.PopUntil("X"), "C.Exit C.Dispose B.Exit B.Dispose A.Exit A.Dispose", null },
        { machine => machine.PopAll(), "A.Exit A.Dispose B.Exit B.Dispose C.Exit C.Dispose", null },
    };

    /// <summary>
    /// The rows hold delegates, which cannot be serialised for discovery, so they are enumerated
    /// when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pops), DisableDiscoveryEnumeration = true)]
    public void EachPopRemovesItsOwnChoiceOfStates(Action<StateMachine> pop, string hooks, string? current)
    {
        Stack("A", "B", "C");
        pop(m_Machine);
        Expect(hooks);
        Assert.Equal(current, m_Machine.CurrentState?.GetId());
    }

    [Fact]
    public void ASecondPopRunsTheHooksAgainAndAHubBearsIt()
    {
        var state = Stack("A")[0];
        var hub = new HubState();
        m_Machine.Push(hub, PushType.Pop);
        // A has already left the stack, yet its hooks run a second time, so hooks must tolerate
        // repetition.
        m_Machine.Pop(state);
        Expect("A.Exit A.Dispose A.Exit A.Dispose");
        m_Machine.Pop(hub);
        m_Machine.Pop(hub);
        Assert.Equal(0, hub.GetStateCount());
    }

    [Fact]
    public void TheTickSkipsANewStateOnceAndFollowsTheLiveStack()
    {
        var states = Stack("A", "B");
        m_Machine.Tick(0);
        // Both states are new, and each skips its first tick.
        Expect("");

        states[0].Ticked = () => m_Machine.Push(Probe("C"), PushType.Pause);
        m_Machine.Tick(0);
        // Ticks run from the bottom up and include covered states, so B still ticks after its
        // pause while the new C waits a frame.
        Expect("A.Tick B.Pause C.Enter B.Tick");

        states[0].Ticked = () => m_Machine.Pop(states[0]);
        m_Machine.Tick(0);
        // Removing A shifts B into its slot while the loop moves on to the next index, so B misses
        // this frame and C ticks.
        Expect("A.Tick A.Exit A.Dispose C.Tick");
    }

    [Fact]
    public void ANestedStateFollowsItsOwnerExceptIntoAPause()
    {
        var hub = new HubState();
        m_Machine.Push(hub, PushType.Suspend);
        hub.Push(Probe("N"), PushType.Suspend);
        m_Machine.Push(new HubState(), PushType.Pause);
        for (var frame = 0; frame < 3; frame++)
        {
            m_Machine.Tick(0);
        }
        m_Machine.Pop();
        // The three frames are used up in turn: the hub skips its first, N skips its own first,
        // then N ticks. Pausing the hub neither stops it nor reaches N.
        Expect("N.Enter N.Tick");

        m_Machine.Push(new HubState(), PushType.Suspend);
        m_Machine.Pop();
        m_Machine.Pop(nameof(HubState));
        Expect("N.Suspend N.Resume N.Exit N.Dispose");
    }

    [Fact]
    public void AStateThatWasNeverPushedIsReleasedInsideAFrame()
    {
        using var host = new HeadlessHost();
        // Creating the state on another thread leaves no reference on this thread's stack, so the
        // collector can take it.
        var abandon = new Thread(() => Probe("A"));
        abandon.Start();
        abandon.Join();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Finalisation alone runs no hook; the release waits for the next frame.
        Expect("");
        host.Step();
        Expect("A.Finalise");
    }

    private ProbeState Probe(string id) => new(id, m_Journal);

    private ProbeState[] Stack(params string[] ids)
    {
        var states = Array.ConvertAll(ids, Probe);
        // Entry hooks land in the journal here and are cleared below, so tests see only what they
        // cause themselves.
        Array.ForEach(states, state => m_Machine.Push(state, PushType.Suspend));
        m_Journal.Clear();
        return states;
    }

    private void Expect(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', m_Journal));
        m_Journal.Clear();
    }
}
