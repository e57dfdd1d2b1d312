namespace Zolt.Engine;

/// <summary>
/// What the engine holds at a moment. Two taken at the same point of a game tell whether what was made in between went
/// with its owner.
/// </summary>
public readonly record struct Census(int Objects, int Tweens, int Meshes, int Textures)
{
    public static Census Take() => new(Scene.ObjectCount, Engine.Tweens.LiveCount, Mesh.LiveCount, Texture.LiveCount);
}
