namespace Zolt.Engine;

/// <summary>A view of the world along its node's +z. The main one is drawn behind the canvas.</summary>
public sealed class Camera : Component
{
    // The world has a crowd to draw, so it keeps to coarse meshes for longer than a model view does.
    private readonly ModelPass m_Pass = new() { CloseUpSpan = 0.65f };

    static Camera() => ProcessState.OnReset(() => Main = null);

    /// <summary>The first camera to be switched on, unless another is set.</summary>
    public static Camera? Main { get; set; }

    /// <summary>
    /// Vertical, in degrees, on a 9:16 screen. A taller screen sees more below, and as much above and to the sides: the
    /// ground near the camera has more to show than the sky.
    /// </summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.5f;

    public float FarClip { get; set; } = 700;

    /// <summary>The canvas units that one world unit spans at a distance of one.</summary>
    public float FocalLength => Screen.MinCanvasHeight / 2 / float.TanPi(FieldOfView / 360);

    /// <summary>How far up the view is moved on a screen taller than 9:16, in canvas units, so that its top stays where it was.</summary>
    private static float Lift => (Screen.CanvasSize.Y - Screen.MinCanvasHeight) / 2;

    private Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>Where a point shows on the canvas. Z is its depth before the camera: at 0 or less it is not in view.</summary>
    public Vector3 WorldToCanvas(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        float scale = FocalLength / MathF.Max(MathF.Abs(seen.Z), 1e-4f);
        return new Vector3(seen.X * scale, seen.Y * scale + Lift, seen.Z);
    }

    /// <summary>
    /// Adds the world to the frame, across the whole window: a window wider than the canvas shows more of it at the sides.
    /// With nothing of it in view, as in the menus, not even the sky is drawn.
    /// </summary>
    internal void Draw(DrawList list)
    {
        Vector2 zoom = 2 * FocalLength * Vector2.One / Screen.CanvasSize;
        float depth = FarClip - NearClip;
        var projection = new Matrix4x4(
            zoom.X, 0, 0, 0,
            0, zoom.Y, 0, 0,
            0, 2 * Lift / Screen.CanvasSize.Y, (FarClip + NearClip) / depth, 1,
            0, 0, -2 * FarClip * NearClip / depth, 0);

        // The projection is the canvas's; the window's sides lie beyond its -1 and 1.
        Rect column = Screen.Viewport;
        float left = -column.Center.X / column.Width * 2;
        m_Pass.Begin(View * projection, Node.Forward, Lighting.Current, new Rect(left, -1, Screen.WindowSize.X / column.Width * 2, 2));
        m_Pass.AddTree(Scene.Root);
        if (!m_Pass.IsEmpty)
        {
            Lighting.Sky?.Draw(m_Pass, Node.Position, FarClip * 0.99f);
            list.Clip = new Rect(Vector2.Zero, Screen.WindowSize);
            m_Pass.Submit(list);
            list.Clip = column;
        }
    }

    protected override void OnEnabled() => Main ??= this;

    protected override void OnDestroyed() => Main = Main == this ? null : Main;
}
