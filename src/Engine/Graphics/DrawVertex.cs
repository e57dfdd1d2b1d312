using System.Runtime.InteropServices;

namespace Zolt.Engine;

/// <summary>A corner of a flat triangle: window pixels from the top left, texture coordinates, premultiplied RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector2 Position, Vector2 UV, uint Color);
