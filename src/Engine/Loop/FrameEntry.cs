namespace Zolt.Engine;

/// <summary>One system's place in a phase of the frame. The tag says whose it is.</summary>
public sealed record FrameEntry(Type Tag, Action Update);
