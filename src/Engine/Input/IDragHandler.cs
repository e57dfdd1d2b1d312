namespace Zolt.Engine;

/// <summary>A widget or component that takes drags which start on it or on anything inside it.</summary>
public interface IDragHandler
{
    /// <summary>Declining passes the drag on to the next handler above.</summary>
    bool AcceptsDrag(Vector2 direction) => true;

    /// <summary>Called every frame of the drag, with the pointer's movement in canvas units.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnded() { }
}
