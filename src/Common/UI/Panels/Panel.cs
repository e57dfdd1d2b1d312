namespace Tolvenak.Common.Runtime;

/// <summary>One piece of screen, spawned by the <see cref="UIManager"/> from the template "UI/" + its type name.</summary>
public abstract class Panel : Widget
{
    /// <summary>A lower order is drawn in front.</summary>
    public virtual int Order => 0;

    /// <summary>Called once, when the panel has been placed on its canvas.</summary>
    public virtual void Initialise()
    {
    }

    public virtual void Show(bool immediate) => Active = true;

    public virtual void Hide(bool immediate) => Active = false;

    public void ResetTransform()
    {
        LocalScale = Vector3.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public float GetHeight() => Size.Y;
}
