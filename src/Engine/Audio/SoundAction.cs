namespace Zolt.Engine;

/// <summary>What a <see cref="SoundCommand"/> asks of its voice.</summary>
public enum SoundAction
{
    /// <summary>Start the clip from its beginning. The voice is silent at this point.</summary>
    Play,

    /// <summary>Take on a new gain and pan.</summary>
    Adjust,

    /// <summary>Fall silent and let go of the clip. It also follows a clip that has run out.</summary>
    Stop,
}
