namespace Zolt.Game;

/// <summary>Holds a widget over a runner's head, behind the screens. It goes when either of the two does.</summary>
public sealed class Overhead : Widget
{
    /// <summary>At this distance from the camera the widget has its own size.</summary>
    private const float NaturalDepth = 8;

    private const float SmallestScale = 0.5f;
    private const float LargestScale = 1.15f;

    private readonly Node m_Runner;

    /// <summary>How quickly the widget follows the top of the runner, so that swinging arms do not shake it.</summary>
    private const float Follow = 20;

    /// <summary>The top of the runner above its feet, hat and gear included: it rises with a leap.</summary>
    private float? m_HeadHeight;

    private Overhead(Node runner)
    {
        m_Runner = runner;
        Alpha = 0;
        IgnoresInput = true;
    }

    /// <summary>The runner whose head this is over.</summary>
    public Node Runner => m_Runner;

    /// <summary>The widget is placed about the top of the head.</summary>
    public static T Show<T>(T widget, Node runner)
        where T : Widget
    {
        GameServices.UIManager.MeshCanvasRect.Add(new Overhead(runner).Sized(0).With(widget));
        return widget;
    }

    protected override void OnLateUpdate()
    {
        if (m_Runner.IsDestroyed || Children.Count == 0 || Camera.Main is not { } camera)
        {
            Destroy();
            return;
        }

        var top = HighestPoint(m_Runner, m_Runner.Position.Y) - m_Runner.Position.Y;
        m_HeadHeight = m_HeadHeight is { } height ? Scalar.Lerp(height, top, 1 - MathF.Exp(-Follow * Time.Delta)) : top;
        var seen = camera.WorldToCanvas(m_Runner.Position + Vector3.UnitY * m_HeadHeight.Value);
        Alpha = seen.Z > camera.NearClip ? 1 : 0;
        AnchoredPosition = seen.AsVector2();
        LocalScale = new Vector3(Math.Clamp(NaturalDepth / Math.Max(seen.Z, camera.NearClip), SmallestScale, LargestScale));
    }

    /// <summary>
    /// The top of the meshes drawn at and below the node, or <paramref name="top"/> if higher. It runs for every tag in
    /// every frame, so it walks the tree by index rather than by a query, which would allocate.
    /// </summary>
    private static float HighestPoint(Node node, float top)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is MeshRenderer renderer)
            {
                top = Math.Max(top, renderer.Bounds.Max.Y);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                top = HighestPoint(node.Children[i], top);
            }
        }

        return top;
    }
}
