namespace Zolt.Engine;

/// <summary>The points of a frame at which a system can run, in order.</summary>
public enum FramePhase
{
    /// <summary>After input and finished tasks, before any scene object updates.</summary>
    EarlyUpdate,

    /// <summary>After the scene's late updates: cameras, sound, anything that follows something else.</summary>
    LateUpdate,

    /// <summary>After the canvas has been laid out.</summary>
    EndOfFrame,
}
