/*
 * Covers three scene services in a headless host: switching between virtual cameras, loading
 * assets and spawning templates by key, and pooling nodes. Scene changes are followed by host
 * steps where the result appears in a later frame, while the pool's effects are checked at once.
 */
namespace Zolt.Common.Tests;

/// <summary>The cameras, asset loading and the object pool.</summary>
public sealed class SceneServiceTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void TheWorldIsSeenThroughTheShotOfTheMode()
    {
        var cameras = Scene.Add(new CameraManager());
        cameras.RaceVirtualCamera.Position = new Vector3(0, 5, -9);
        m_Host.Step();
        Assert.Same(cameras.RaceCam, Camera.Main);

        // An unusual priority shows that leaving UI mode restores the value the camera had before,
        // not a fixed one. While the mode is active the priority is 100.
        cameras.UIVirtualCamera.Priority = 7;
        cameras.ChangeCamera(CameraManager.eCameraMode.UI);
        cameras.ChangeCamera(CameraManager.eCameraMode.None);
        Assert.Equal(7, cameras.UIVirtualCamera.Priority);
        cameras.ChangeCamera(CameraManager.eCameraMode.UI);
        Assert.Equal(100, cameras.UIVirtualCamera.Priority);

        cameras.ChangeCamera(CameraManager.eCameraMode.Race);
        // The real camera takes over the virtual camera's position during a frame, not in
        // ChangeCamera.
        m_Host.Step();
        Assert.Equal(new Vector3(0, 5, -9), cameras.RaceCam.Node.Position);
    }

    [Fact]
    public void AnUnknownKeyGivesNothingAndLogsNothing()
    {
        var assets = new AssetManager();
        var spawned = new List<Widget?>();
        // The runner is registered before the asynchronous spawns, whose callbacks arrive over the
        // following steps.
        GameServiceRegistry.Register(Scene.Add(new Node()).AddComponent(new CoroutineRunner()));
        Assets.RegisterTemplate("Known", () => new Widget("Known"));

        Assert.Equal((null, null), assets.LoadAssetSync<Sprite>("Sprite/unknown"));
        Assert.Null(assets.SpawnObjectSync<Widget>("Unknown", null));
        assets.SpawnObjectAsync<Widget>("Known", null, spawned.Add);
        assets.SpawnObjectAsync<Widget>("Unknown", null, spawned.Add);
        m_Host.Step(2);

        // The callback is called for the unknown key too, with null, so a caller that waits for it
        // is not left hanging.
        Assert.Equal(["Known", null], spawned.Select(widget => widget?.Name));
        Assert.Empty(m_Host.Logged);
    }

    [Fact]
    public void APoolHandsOutWhatHasWaitedLongestAndTakesItsInstancesWithIt()
    {
        var (parent, made) = (Scene.Add(new Node()), 0);
        var pool = new ObjectPool<Node>();
        Assert.True(pool.RegisterObject("rung", () => new Node($"{made++}"), parent, prepopulationSize: 2));
        Assert.False(pool.RegisterObject("rung", () => new Node("other"), parent, prepopulationSize: 1));

        // Filling the pool made nodes 0 and 1. Taking 0 and returning it puts it behind 1, so the
        // next three are 1, 0 and a newly made 2.
        pool.Return("rung", pool.Retrieve<Node>("rung"));
        Assert.DoesNotContain(parent.Children, child => child.Active);
        Assert.Equal(["1", "0", "2"], Enumerable.Range(0, 3).Select(_ => pool.Retrieve<Node>("rung")?.Name));
        Assert.All(parent.Children, child => Assert.True(child.Active));
        Assert.Throws<KeyNotFoundException>(() => pool.Retrieve<Node>("rail"));

        pool.Dispose();
        // Nodes that were handed out and not returned are removed as well.
        Assert.Empty(parent.Children);
    }
}
