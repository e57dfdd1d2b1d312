namespace Tolvenak.Common.Runtime;

/// <summary>Conversions between the world and a canvas.</summary>
public static class VectorHelpers
{
    public static Vector3 CanvasPosFromWorldPos(Node canvas, Vector3 worldPos) => canvas.WorldToLocal(worldPos);
}
