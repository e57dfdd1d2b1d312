namespace Zolt.Engine;

/// <summary>A component that shows meshes: in the world, or on the canvas when it is below a model view.</summary>
public abstract class Drawable : Component
{
    public abstract void Draw(ModelPass pass);
}
