namespace Zolt.Engine;

/// <summary>Places a shot by its two targets, in place of riding on the one and aiming straight at the other.</summary>
public interface ICameraRig
{
    /// <param name="snap">The shot has just come on, so there is nothing to move smoothly from.</param>
    /// <param name="deltaTime">The seconds since the shot was last placed.</param>
    void Place(VirtualCamera shot, Vector3 follow, Vector3 lookAt, bool snap, float deltaTime);
}
