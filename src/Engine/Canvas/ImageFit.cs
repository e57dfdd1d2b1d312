namespace Zolt.Engine;

/// <summary>How a sprite without a border meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,

    /// <summary>Stretches, and repeats wherever the UV rectangle goes past the sprite.</summary>
    Repeat,
}
