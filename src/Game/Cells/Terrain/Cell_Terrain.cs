namespace Zolt.Game;

/// <summary>One chunk of a level's preview: a front, a run of middles with a hidden glow over each, and a back.</summary>
public sealed class Cell_Terrain : Widget
{
    private const float RowsPerSegment = 3;

    private readonly List<GlowPulse> m_Glows = new(8);

    public Cell_Terrain() => AnchorMin = AnchorMax = Pivot = Anchor.BottomLeft;

    /// <summary>The sprites of each terrain type.</summary>
    public IReadOnlyDictionary<string, TerrainImages> Images { get; init; } = TerrainArt.ByType;

    public string Type { get; private set; } = "";
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>A type without sprites of its own is drawn as a connector.</summary>
    public void Initialise(string terrainType, int size)
    {
        Type = terrainType;
        var images = Images.GetValueOrDefault(terrainType) ?? Images["Connector"];
        var segments = (int)MathF.Ceiling(size / RowsPerSegment);
        var point = Vector2.Zero;

        Place(images.Front, ref point, segments - 1, segments);
        for (var count = 0; count < segments; count++)
        {
            var glowPoint = point;
            var step = segments - 2 - count;
            Place(images.Middle, ref point, step, segments);
            if (Place(images.Glow, ref glowPoint, step, segments) is { } glow)
            {
                m_Glows.Add(glow.Hidden().AddComponent(new GlowPulse(glow, count, segments)));
            }
        }

        Place(images.Back, ref point, 0, segments);
        SizeDelta = new Vector2(Width, Height);
    }

    public void SetPos(Vector2 position) => AnchoredPosition = position;

    public Vector2 GetPos() => AnchoredPosition;

    public void EnableGlows() => m_Glows.ForEach(glow => glow.Node.Active = true);

    public void DisableGlows() => m_Glows.ForEach(glow => glow.Node.Active = false);

    /// <summary>Adds an image and moves the point on: down a flight by half steps, up a wall, or along the ground.</summary>
    private PexoImage? Place(Sprite? sprite, ref Vector2 point, int step, int segments)
    {
        if (sprite == null)
        {
            return null;
        }

        var (width, height) = (sprite.Size.X, sprite.Size.Y);
        var image = Add(new PexoImage(sprite).Sized(width, height).At(Anchor.BottomLeft, point.X, point.Y));
        switch (Type)
        {
            case "Fly":
                point = new Vector2(point.X + width, height / 2 * step);
                (Width, Height) = (point.X, height + height / 2 * (segments - 1));
                break;
            case "Climb":
                point.Y += height;
                (Width, Height) = (width, point.Y);
                break;
            default:
                point.X += width;
                (Width, Height) = (point.X, height);
                break;
        }

        return image;
    }

    /// <summary>The sprites of one terrain type. A missing one is left out.</summary>
    public sealed record TerrainImages(Sprite? Front, Sprite? Middle, Sprite? Back, Sprite? Glow);
}
