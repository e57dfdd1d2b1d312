using static Zolt.Game.RaceIntroCamera;

namespace Zolt.Content;

/// <summary>
/// The game's cameras, with the moves that open a race. Runners wait at FrontCap+1 under a banner that hangs from 4.9
/// to 6.8 at FrontCap+3. A wall may stand as near as FrontCap+12, and trees grow outside the lanes.
/// </summary>
public static class RaceCameras
{
    /// <summary>Every move comes to rest here, facing the field, as the countdown runs.</summary>
    private static readonly CameraPoint s_FacingField = new("Middle", "2.7", "FrontCap+10.6");
    private static readonly CameraPoint s_Field = new("Middle", "3.1", "FrontCap+1");

    public static CameraManager Create()
    {
        var cameras = new CameraManager();
        cameras.RaceIntroVirtualCamera.FieldOfView = 70;
        cameras.RaceVirtualCamera.FieldOfView = 62;
        cameras.RaceVirtualCamera.BlendSeconds = 1.2f;
        return cameras.With(
            new RaceIntroCamera(cameras.RaceIntroVirtualCamera, [LineUp(), Crane(), Flyover()], PullBack()),
            new CameraController(cameras.RaceVirtualCamera) { TeleportCooldown = 1.5f, ZDistanceUntilSnap = 8, CartSpeed = 0.4f });
    }

    /// <summary>Walks down the row of faces. Crates would be in its way.</summary>
    private static CameraData LineUp() => new()
    {
        Id = "line_up",
        CountdownEventTime = 3.4f,
        AvailableForLanes = (3, 8),
        DisallowedSecondChunks = ["Smash", "Climb"],
        Path = new(
            Over(5.4f),
            new("Right", "1.5", "FrontCap+4.6"),
            new("Middle", "1.5", "FrontCap+4.8"),
            new("Left+Width", "1.8", "FrontCap+5.6"),
            new("Left+Width+0.5", "2.4", "FrontCap+9"),
            s_FacingField),
        LookAt = new(
            Over(5.4f),
            new("Right+-1.6", "1.6", "FrontCap+1"),
            new("Middle+-1", "1.6", "FrontCap+1"),
            new("Left+Width+-0.5", "1.9", "FrontCap+1"),
            s_Field),
    };

    /// <summary>Comes down from the sky, past the banner.</summary>
    private static CameraData Crane() => new()
    {
        Id = "crane",
        CountdownEventTime = 2.4f,
        AvailableForLanes = (1, 8),
        DisallowedSecondChunks = ["Climb"],
        Path = new(Over(4.2f), new("Left", "13", "FrontCap+10.6"), new("Left+Width", "6", "FrontCap+10.8"), s_FacingField),
        LookAt = new(Over(4.2f), new("Middle", "8", "FrontCap+-4"), s_Field),
    };

    /// <summary>Shows the course from above the stands, then turns over the gate to face the field.</summary>
    private static CameraData Flyover() => new()
    {
        Id = "flyover",
        CountdownEventTime = 3.4f,
        AvailableForLanes = (4, 8),
        DisallowedSecondChunks = ["Climb"],
        Path = new(
            Over(5.2f),
            new("Middle+2", "13", "FrontCap+-14"),
            new("Right+4", "12", "FrontCap+-2"),
            new("Right+2", "10", "FrontCap+8"),
            new("Right+-2", "4.5", "FrontCap+10.6"),
            s_FacingField),
        LookAt = new(
            new AnimationCurve((0, 0), (3.2f, 0.92f), (5.2f, 1)), new("Middle", "5", "FrontCap+16"), new("Middle", "3", "FrontCap+6"), s_Field),
    };

    /// <summary>Stays over the start chunk, so it suits any track.</summary>
    private static CameraData PullBack() => new()
    {
        Id = "pull_back",
        CountdownEventTime = 1.5f,
        Path = new(Over(3.5f), new("Middle", "1.4", "FrontCap+Depth+1.2"), new("Left", "3.6", "FrontCap+Depth+BackCap+-0.6")),
        LookAt = new(Over(3.5f), new("Middle", "1.1", "FrontCap+1"), new("Middle", "0.8", "FrontCap+1")),
    };

    private static AnimationCurve Over(float seconds) => new((0, 0), (seconds, 1));
}
