namespace Zolt.Game;

/// <summary>The two drivers that live with the camera manager, from race to race.</summary>
public static class RaceCameraDrivers
{
    public static RaceIntroCamera Intro => Get<RaceIntroCamera>();

    public static CameraController Race => Get<CameraController>();

    private static T Get<T>()
        where T : class =>
        GameServices.CameraManager.GetChildObject<T>() ?? throw new InvalidOperationException($"The cameras have no {typeof(T).Name}.");
}
