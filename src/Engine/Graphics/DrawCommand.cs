namespace Zolt.Engine;

/// <summary>
/// One step of a frame's picture, limited to <paramref name="Clip"/> (window pixels from the top left): either a run of
/// the list's vertices, three to a triangle and of either winding, or a pass that the host draws by other means. An
/// <paramref name="Opaque"/> run hides what is behind it wherever it lies, so it can be drawn without blending.
/// </summary>
public readonly record struct DrawCommand(Rect Clip, Texture? Texture, int FirstVertex, int VertexCount, IDrawPass? Pass, bool Opaque = false);
