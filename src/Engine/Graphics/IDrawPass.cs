namespace Zolt.Engine;

/// <summary>Something other than flat triangles that takes its turn in a draw list, such as a view of 3D models.</summary>
public interface IDrawPass;
