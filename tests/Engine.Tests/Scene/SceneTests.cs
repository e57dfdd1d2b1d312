/*
 * Checks the node tree: the order of component hooks, updates that disturb the frame, world
 * positions under a transformed parent, and scene loading. Each test adds nodes to the static
 * Scene and steps its own headless host. Recorder components write each hook call to a list, whose
 * order the assertions compare.
 */
namespace Zolt.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Calls = [];

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void HooksFollowTheLifeOfTheTreeAbove()
    {
        // The recorder sits one level below the node that is switched and destroyed, so each hook
        // has to reach it through the tree.
        var parent = new Node().With(new Node().With(new Recorder(m_Calls)));
        Assert.Empty(m_Calls);

        Scene.Add(parent);
        m_Host.Step();
        parent.Active = false;
        m_Host.Step();
        parent.Active = true;
        m_Host.Step();
        parent.Destroy();
        parent.Destroy();

        // The step while inactive adds no update, enabling again repeats neither created nor
        // start, and the second Destroy adds nothing.
        Assert.Equal("created enabled start update disabled enabled update disabled destroyed", string.Join(' ', m_Calls));
    }

    [Fact]
    public void AnUpdateMayDestroyOthersOrThrowWithoutSpoilingTheFrame()
    {
        var victim = new Node().With(new Recorder([], () => m_Calls.Add("victim")));
        // This node is added before the victim, so it destroys the victim in the same frame,
        // before the victim's turn to update.
        Scene.Add(new Node().With(new Recorder([], victim.Destroy)));
        Scene.Add(victim);
        Scene.Add(new Node().With(new Recorder([], () => throw new InvalidOperationException("broken"))));
        Scene.Add(new Node().With(new Recorder([], () => m_Calls.Add("last"))));

        m_Host.Step();

        Assert.Equal(["last"], m_Calls);
        Assert.Equal("broken", Assert.Single(m_Host.Errors).Message);
    }

    [Fact]
    public void WorldPositionsFollowATurnedAndMirroredParent()
    {
        var child = new Node { LocalPosition = new Vector3(1, 0, 2) };
        var parent = Scene.Add(new Node().With(child));
        Assert.Equal(child.LocalPosition, child.Position);

        (parent.LocalScale, parent.LocalEuler) = (new Vector3(-1, 1, 1), new Vector3(0, 90, 0));
        // Mirroring turns (1, 0, 2) into (-1, 0, 2), and the quarter turn about Y then makes it
        // (2, 0, 1). Turning first would give another point.
        Assert.True(Vector3.Distance(new Vector3(2, 0, 1), child.Position) < 1e-4f);

        child.Position = Vector3.UnitX;
        // Setting the world position takes the inverse way: (1, 0, 0) turned back is (0, 0, 1),
        // which mirroring X leaves alone.
        Assert.True(Vector3.Distance(Vector3.UnitZ, child.LocalPosition) < 1e-4f);
    }

    [Fact]
    public void LoadingASceneKeepsOnlyPersistentNodes()
    {
        Assets.RegisterTemplate("Next", () => new Node("Next"));
        Scene.Add(new Node("Kept") { Persistent = true });
        Scene.Add(new Node("Dropped"));

        m_Host.Await(Scene.LoadAsync("Next"));

        Assert.Equal(["Kept", "Next"], Scene.Root.Children.Select(node => node.Name));
    }

    private sealed class Recorder(List<string> calls, Action? onUpdate = null) : Component
    {
        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnStart() => calls.Add("start");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");

        protected override void OnUpdate()
        {
            // The call is noted before the action runs, so an action that throws still leaves its
            // update on record.
            calls.Add("update");
            onUpdate?.Invoke();
        }
    }
}
