/*
 * Turns the draws of a ModelPass into an image, triangle by triangle, with a colour and a depth
 * kept for each pixel. Draw projects a mesh's vertices to pixel space, fills its triangles, and
 * repeats this with a swollen hull where there is an outline. Fill finds the pixels a triangle
 * covers, Shader gives their colour, and Plot stores or blends it. Buffers carry over between
 * draws, so ToImage comes last.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zolt.Engine;

/// <summary>Draws a pass without perspective on the CPU, shaded as the toon shader does it.</summary>
internal sealed class Rasteriser(int width, int height)
{
    private readonly uint[] m_Pixels = new uint[width * height];
    private readonly float[] m_Depths = [.. Enumerable.Repeat(float.MaxValue, width * height)];

    public void Draw(ModelPass pass)
    {
        // Maps x from -1..1 to 0..width, and y from 1..-1 to 0..height, since rows run downwards.
        Matrix4x4 toPixels =
            pass.ViewProjection * Matrix4x4.CreateTranslation(1, -1, 0) * Matrix4x4.CreateScale(width / 2f, -height / 2f, 1);
        LightSetup light = pass.Light with { ToSun = pass.ToKeyLight };
        foreach (ModelDraw draw in pass.Draws)
        {
            var shader = new Shader(light, pass.Halfway, draw.Material.Gloss, draw.Material.Blending == Blending.Opaque);
            Corner[] corners = Project(draw, toPixels);
            Fill(corners, draw.Mesh.Indices(draw.SubMesh), draw.Mirrored, shader);

            if (draw.Outline > 0)
            {
                // Swell overwrites the corners in place, so the body has to be filled first.
                Swell(corners, draw, toPixels);
                Fill(corners, CollectionsMarshal.AsSpan(InkHull.Indices(draw.Mesh, draw.SubMesh)), draw.Mirrored, shader);
            }
        }
    }

    public SKImage ToImage() =>
        SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(m_Pixels.AsSpan()));

    /// <summary>
    /// Keeps one corner per vertex, at the same index, so that the mesh's indices fit. There is no
    /// division by w, so the projection must be affine.
    /// </summary>
    private static Corner[] Project(in ModelDraw draw, in Matrix4x4 toPixels)
    {
        var placement = new Placement(draw.Matrix);
        var corners = new Corner[draw.Mesh.Vertices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            MeshVertex vertex = draw.Mesh.Vertices[i];
            corners[i] = new Corner(
                Vector3.Transform(placement.Point(vertex.Position), toPixels),
                new Vector4(placement.Normal(vertex.Normal), draw.Material.Shading == Shading.Unlit ? 1 : vertex.Glow),
                (vertex.Color * draw.Color).ToVector());
        }

        return corners;
    }

    /// <summary>Turns a mesh's corners into those of its ink hull.</summary>
    private static void Swell(Corner[] corners, in ModelDraw draw, in Matrix4x4 toPixels)
    {
        var placement = new Placement(draw.Matrix);
        Vector3[] offsets = InkHull.Offsets(draw.Mesh);
        for (int i = 0; i < corners.Length; i++)
        {
            // TransformNormal leaves out the translation: the offset is scaled and flipped like a
            // position, but not shifted.
            Vector3 swell = Vector3.TransformNormal(placement.Normal(offsets[i]) * offsets[i].Length() * draw.Outline, toPixels);
            // A glow of 1 makes Shade return the outline colour unlit.
            corners[i] = new Corner(corners[i].Position + swell, Vector4.One, draw.Material.OutlineColor.ToVector());
        }
    }

    /// <summary>
    /// Twice the signed area, positive when the corners run clockwise on screen, where y points
    /// down: (0, 0), (4, 0), (0, 4) gives 16.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Fill(Corner[] corners, MeshIndices indices, bool mirrored, in Shader shader)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            // Mirroring reverses the winding; swapping two corners turns it back, or Fill would
            // drop the front faces.
            Fill(corners[indices[i]], corners[indices[mirrored ? i + 2 : i + 1]], corners[indices[mirrored ? i + 1 : i + 2]], shader);
        }
    }

    // Icons are drawn once, often many in one frame, long before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Corner a, in Corner b, in Corner c, in Shader shader)
    {
        float area = Area(a.Position, b.Position, c.Position);
        Vector3 min = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        Vector3 max =
            Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new Vector3(width - 1, height - 1, 0));
        // An area of zero or less, from an edge-on or back face, skips the loop and so the
        // divisions by it.
        for (int y = (int)min.Y; area > 0 && y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The weights of the three corners, which sum to 1 and are all non-negative
                // inside. In the triangle (0, 0), (4, 0), (0, 4), pixel (1, 1) has its centre at
                // (1.5, 1.5) and gets 0.25, 0.375 and 0.375.
                float u = Area(point, b.Position, c.Position) / area;
                float v = Area(a.Position, point, c.Position) / area;
                float w = Area(a.Position, b.Position, point) / area;
                float depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                if (u >= 0 && v >= 0 && w >= 0 && depth < m_Depths[y * width + x])
                {
                    Color color = shader.Shade(
                        a.Paint * u + b.Paint * v + c.Paint * w, a.NormalGlow * u + b.NormalGlow * v + c.NormalGlow * w);
                    Plot(y * width + x, depth, color, shader.Opaque);
                }
            }
        }
    }

    private void Plot(int index, float depth, Color color, bool opaque)
    {
        if (opaque)
        {
            m_Depths[index] = depth;
            m_Pixels[index] = color.WithAlpha(1).Pack();
            return;
        }

        // Translucent paint is tested against the depths but leaves them unchanged, so the order
        // of the draws matters here.
        uint behind = m_Pixels[index];
        Vector4 under = new Vector4(behind & 255, behind >> 8 & 255, behind >> 16 & 255, behind >> 24) / 255;
        // Blending towards the colour at full alpha keeps the pixel premultiplied, as ToImage
        // declares it: red at alpha 0.5 over an empty pixel gives 0.5 red and 0.5 alpha.
        m_Pixels[index] = Color.From(Vector4.Lerp(under, color.WithAlpha(1).ToVector(), color.A)).Pack();
    }

    private readonly record struct Corner(Vector3 Position, Vector4 NormalGlow, Vector4 Paint);

    private readonly record struct Shader(LightSetup Light, Vector3 Halfway, float Gloss, bool Opaque)
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Color Shade(Vector4 paint, Vector4 normalGlow)
        {
            if (normalGlow.W > 0.999f)
            {
                return Color.From(paint);
            }

            // Interpolating between corners shortens normals, so the length is restored.
            Vector3 normal = Vector3.Normalize(normalGlow.AsVector3());
            float facing = Vector3.Dot(normal, Light.ToSun);
            // The narrow ramp makes the toon edge between shade and light: a facing of 0.15 gives
            // 0.5 * 0.677, about 0.34.
            float sunlight = Scalar.InverseLerp(0.1f, 0.2f, facing) * (0.62f + 0.38f * facing);
            Color pole = normal.Y > 0 ? Light.Ambient.Sky : Light.Ambient.Ground;
            Vector4 ambient = Color.Lerp(Light.Ambient.Equator, pole, MathF.Abs(normal.Y)).ToVector();
            // Pulls the shade 30% towards the paint's own hue, scaled to a largest channel of
            // 0.92: (0.5, 0.25, 0) becomes (0.92, 0.46, 0). The floor of 0.01 avoids dividing by
            // zero for black.
            ambient = Vector4.Lerp(ambient, paint / MathF.Max(MathF.Max(paint.X, paint.Y), MathF.Max(paint.Z, 0.01f)) * 0.92f, 0.3f);
            Vector4 shaded = paint * Vector4.Lerp(ambient, Light.Sun.ToVector(), sunlight);
            shaded = Vector4.Lerp(shaded, Vector4.One, Gloss * Scalar.InverseLerp(0.972f, 0.98f, Vector3.Dot(normal, Halfway)));
            // Glow fades the lighting out again. The steps above also changed W, so alpha is taken
            // from the paint.
            return Color.From(Vector4.Lerp(shaded, paint, normalGlow.W)).WithAlpha(paint.W);
        }
    }
}
