/*
 * Turns each frame's Input state into calls on handlers, found by hit testing the canvas and then
 * walking up the parents. Update picks Press, Move or Release, and the static fields carry one
 * gesture from frame to frame. A press becomes a drag once the pointer has passed the threshold
 * and a handler accepts it, which ends the press without a click. Input must have read the frame
 * before Update runs.
 */
namespace Zolt.Engine;

/// <summary>Routes presses, drags and the wheel to the widget under the pointer.</summary>
public static class Pointer
{
    private const float DragThreshold = 24;

    private static Widget? s_Touched;
    private static IPressHandler? s_Pressed;
    private static IDragHandler? s_Dragged;
    private static Vector2 s_Start;

    static Pointer() => ProcessState.OnReset(() => (s_Touched, s_Pressed, s_Dragged) = (null, null, null));

    /// <summary>Whether the cursor should show that a press would do something.</summary>
    public static bool OverPressable => PressHandlerAt(Input.PointerPosition) is { CanBePressed: true };

    /// <summary>The front-most widget that stops a press at a point of the canvas.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        Widget? hit = null;
        // Runs from the end of the list, so later entries win, and stops at the first hit.
        for (var i = Canvas.Live.Count - 1; i >= 0 && hit == null; i--)
        {
            hit = Canvas.Live[i].Rect.Contains(point) ? Canvas.Live[i].HitTest(point) : null;
        }

        return hit;
    }

    public static IPressHandler? PressHandlerAt(Vector2 point) => HitTest(point)?.FindInParents<IPressHandler>();

    internal static void Update() => Guard.Run(static () =>
    {
        if (Input.PointerPressed)
        {
            Press();
        }
        else if (Input.PointerHeld)
        {
            Move();
        }
        else if (Input.PointerReleased)
        {
            Release();
        }

        if (Input.Wheel != 0)
        {
            HitTest(Input.PointerPosition)?.FindInParents<IWheelHandler>()?.OnWheel(Input.Wheel);
        }
    });

    private static void Press()
    {
        s_Start = Input.PointerPosition;
        s_Touched = HitTest(s_Start);
        // Only the nearest press handler counts: if it cannot be pressed, the search goes no
        // higher.
        s_Pressed = s_Touched?.FindInParents<IPressHandler>() is { CanBePressed: true } handler ? handler : null;
        s_Pressed?.OnPressStarted();
    }

    private static void Move()
    {
        var travelled = Input.PointerPosition - s_Start;
        if (s_Dragged != null)
        {
            Drag(Input.PointerDelta);
        }
        else if (travelled.Length() > DragThreshold && FindDragHandler(travelled) is { } handler)
        {
            s_Dragged = handler;
            EndPress(clicked: false);
            // Passes the whole distance since the press, so none is lost to the threshold: 20
            // units do nothing, 30 start the drag with all 30.
            Drag(travelled);
        }
    }

    private static void Drag(Vector2 delta)
    {
        if (s_Dragged is SceneObject { IsLive: true })
        {
            s_Dragged.OnDrag(delta);
        }
    }

    private static void Release()
    {
        var dragged = s_Dragged;
        (s_Touched, s_Dragged) = (null, null);
        dragged?.OnDragEnded();
        // The argument is worked out before EndPress clears the field. After a drag the field is
        // already null, so no second end is sent.
        EndPress(s_Pressed is { CanBePressed: true } && PressHandlerAt(Input.PointerPosition) == s_Pressed);
    }

    private static void EndPress(bool clicked)
    {
        var pressed = s_Pressed;
        s_Pressed = null;
        pressed?.OnPressEnded(clicked);
    }

    private static IDragHandler? FindDragHandler(Vector2 direction)
    {
        // Starts from the widget touched by the press, not the one now under the pointer.
        for (Node? node = s_Touched; node != null; node = node.Parent)
        {
            if (node.Get<IDragHandler>() is { } handler && handler.AcceptsDrag(direction))
            {
                return handler;
            }
        }

        return null;
    }
}
