namespace Zolt.Desktop;

/// <summary>What the renderer asked of the graphics card for one frame.</summary>
public readonly record struct FrameCounts(int Triangles, int DrawCalls, int TextureSwitches);
