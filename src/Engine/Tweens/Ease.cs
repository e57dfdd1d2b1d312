namespace Zolt.Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    /// <summary>The default: starts fast and settles gently.</summary>
    OutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Overshoots its end and comes back.</summary>
    OutBack,
    OutBounce,
    InOutBounce,

    /// <summary>Nearly there at once.</summary>
    OutFlash,
}
