namespace Zolt.Engine;

/// <summary>An order to the host about one voice. The gain is from 0 to 1, the pan from -1 (left) to 1 (right).</summary>
public readonly record struct SoundCommand(SoundAction Action, int Voice, AudioClip Clip, bool Loop, float Gain, float Pan);
