/*
 * Builds one chunk's nodes: the merged mesh, a connector for the next chunk, props down both sides
 * and obstacles along the lanes. Spawn works at the origin; the caller then names and places the
 * root, and only afterwards calls SpawnPathObjects, whose keys contain that name. Props and
 * obstacles are strung in the same way: Candidates offers a template shorter than the room left,
 * and the position moves on by its length and a random gap until nothing fits.
 */
namespace Zolt.Game;

// Turns a chunk into scenery. The order of the draws, and of the additions between them, is what a seed reproduces.
public sealed partial class ChunkData
{
    public const string RootName = "Combined";
    public const string ConnectorName = "Connector";
    public const string HolderPrefix = "PathObjects_";

    /// <summary>The child of a prop that is flipped when the prop is mirrored.</summary>
    public const string PropPivotName = "Parent";

    /// <summary>Marks the parts of a prop that do not count towards its length.</summary>
    public const string IgnoreTag = "Ignore";

    /// <summary>Along the track, or up it for a wall.</summary>
    public float Length => FrontCapDepth + MiddleDepth * Depth + BackCapDepth;

    /// <summary>
    /// Without a slice the depths are 0, and so is Length, while the widths fall back to
    /// LevelData's constants so that lanes keep their places. With caps of 1, a middle of 2 and a
    /// Depth of 5, Length is 12.
    /// </summary>
    private float FrontCapDepth => HasFrontCap ? Slice?.FrontCapDepth ?? 0 : 0;

    private float MiddleDepth => Slice?.MiddleDepth ?? 0;

    private float BackCapDepth => HasBackCap ? Slice?.BackCapDepth ?? 0 : 0;

    private float LeftWidth => Slice?.LeftWidth ?? LevelData.EdgeWidth;

    private float LaneWidth => Slice?.CenterWidth ?? LevelData.PlayerWidth;

    /// <summary>Builds the chunk's geometry, connector and props at the origin. The caller disposes the mesh.</summary>
    public (Node Root, Mesh? Mesh) Spawn(LevelBuilderContext propContext, int width, ThemeScriptable? theme)
    {
        MeshRenderer? renderer = Slice?.Spawn(this, width, theme).Renderer;
        Node root = renderer?.Node ?? new Node(RootName);
        Bounds bounds = renderer?.Mesh.Bounds ?? default;
        root.Add(new Node(ConnectorName)).LocalPosition = GetConnectorPosition(bounds.Size.Y, bounds.Max.Z);
        // Custom props draw nothing from the context, yet are switched off along with the random
        // ones.
        if (propContext.Active && theme?.GetVisualData(ThemeType) is { } visuals)
        {
            SpawnProps(propContext, root, visuals, bounds);
            SpawnCustomProps(root, visuals, width);
        }

        return (root, renderer?.Mesh);
    }

    /// <summary>Strings the same obstacles along every lane, and records them in that lane's dictionary.</summary>
    public void SpawnPathObjects(
        LevelBuilderContext pathContext, Node chunkRoot, int width, ThemeScriptable theme, List<Dictionary<string, Node>> pathObjects)
    {
        if (PathObjectKey.Length == 0 || theme.GetPathObjects(PathObjectKey) is not { Count: > 0 } templates)
        {
            return;
        }

        // Drawn once, ahead of the lanes, so that the lanes match and the number of random steps
        // does not depend on the width.
        List<(Func<Node> Template, float Position)> obstacles = DrawObstacles(pathContext, templates);
        for (int lane = 0; lane < width; lane++)
        {
            Node holder = chunkRoot.Add(new Node(HolderPrefix + lane));
            // The middle of the lane: with a LeftWidth of 1 and a LaneWidth of 2, lane 1 lies at x
            // = 4.
            holder.LocalPosition = new Vector3(LeftWidth + LaneWidth * (lane + 0.5f), 0, 0);
            foreach ((int index, (Func<Node> template, float position)) in obstacles.Index())
            {
                Node obstacle = holder.Add(template().Named($"{index}"));
                obstacle.LocalPosition = AlongTrack(position);
                // LevelBuilder rebuilds this key from the obstacle's place among the holder's
                // children, so obstacles must be added in index order and nothing else may join
                // the holder.
                pathObjects[lane][PathObjectKeyOf(chunkRoot, index)] = obstacle;
            }
        }
    }

    internal static string PathObjectKeyOf(Node chunkRoot, int index) => $"{chunkRoot.Name}_{index}";

    private Vector3 MeasureConnectorPosition()
    {
        using Mesh? mesh = Slice?.Spawn(this, width: 1, theme: null).Mesh;
        Bounds bounds = mesh?.Bounds ?? default;
        return GetConnectorPosition(bounds.Size.Y, bounds.Max.Z);
    }

    private List<(Func<Node> Template, float Position)> DrawObstacles(LevelBuilderContext context, IEnumerable<Func<Node>> templates)
    {
        // No tag is ignored here, so an obstacle's whole mesh counts towards its length, unlike a
        // prop's.
        var candidates = new Candidates(templates, IsHorizontal, ignoredTag: null);
        var obstacles = new List<(Func<Node>, float)>();
        // The bonus lets the last obstacle reach past the chunk's end: with a Length of 20, a
        // bonus of 2 and a start of 5, the first must be shorter than 17.
        float room = PathObjectBonusBoundSize + Length;
        float position = PathObjectStartOffset;
        while (candidates.Draw(context, room - position) is (Func<Node> template, float length))
        {
            obstacles.Add((template, position));
            // Stops if a zero length or a negative gap kept the position from growing; the
            // obstacle just added stays.
            if (!Candidates.Advance(ref position, length, PathObjectGap, context))
            {
                break;
            }
        }

        return obstacles;
    }

    private void SpawnProps(LevelBuilderContext context, Node root, ChunkVisualData visuals, Bounds bounds)
    {
        // Both sides share these candidates and the context, so the second side starts from the
        // order that the first left behind. Swapping the two calls would change what a seed gives.
        var candidates = new Candidates(visuals.Objects, IsHorizontal, IgnoreTag);
        float room = IsHorizontal ? bounds.Max.Z : bounds.Size.Y;
        FillSide(x: 0, mirrored: false);
        FillSide(bounds.Size.X, mirrored: true);

        void FillSide(float x, bool mirrored)
        {
            float position = visuals.StartOffset;
            int placed = 0;
            while (candidates.Draw(context, room - position) is (Func<Node> template, float length))
            {
                // SkipChance is a percentage: at 30, a draw of 30 or less leaves the place empty.
                // The skipped prop still takes up its length and gap, but does not count towards
                // MaxQuantity.
                if (visuals.SkipChance < context.Next(0f, 100f))
                {
                    PlaceProp(root, template, AlongTrack(position) with { X = x }, mirrored);
                    placed++;
                }

                bool advanced = Candidates.Advance(ref position, length, visuals.GapDistance, context);
                // The limit holds for each side by itself, since placed starts at 0 in each call.
                if (!advanced || (visuals.MaxQuantity != ChunkVisualData.Unlimited && placed >= visuals.MaxQuantity))
                {
                    return;
                }
            }
        }
    }

    private static void SpawnCustomProps(Node root, ChunkVisualData visuals, int width)
    {
        // Both limits are inclusive: 2 to 4 suits widths of 2, 3 and 4.
        bool Suits(CustomPropData prop) => prop.LaneLimits.Min <= width && width <= prop.LaneLimits.Max;

        foreach (CustomPropData prop in visuals.CustomProps.Where(Suits))
        {
            PlaceProp(root, prop.Object, prop.SpawnPoint, prop.OppositeSide);
        }
    }

    private static void PlaceProp(Node root, Func<Node> template, Vector3 position, bool mirrored)
    {
        Node prop = root.Add(template());
        // Relative to the root, so that props move along when LevelBuilder places the chunk.
        prop.LocalPosition = position;
        if (mirrored)
        {
            // The half turn reverses x and z, and the flip of the pivot restores z, so the prop is
            // mirrored across the track but still extends forwards: with the pivot at its origin,
            // (1, 0, 2) ends at (-1, 0, 2). A prop without that child is only turned.
            prop.LocalEuler = new Vector3(0, 180, 0);
            prop.Find(PropPivotName)?.LocalScale = new Vector3(1, 1, -1);
        }
    }

    private Vector3 AlongTrack(float distance) => IsHorizontal ? new Vector3(0, 0, distance) : new Vector3(0, distance, 0);
}
