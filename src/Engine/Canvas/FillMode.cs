namespace Zolt.Engine;

/// <summary>The direction in which an image is revealed as its fill amount grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
