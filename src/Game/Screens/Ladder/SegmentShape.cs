/*
 * Decides from a segment's definition how the map draws it, and gives the height and line that go
 * with that kind, with or without a race. Both tables need a row for each kind, as a missing one
 * throws on lookup. Key names the pool that a shape's objects come from, and All lists the shapes
 * to register there.
 */
namespace Zolt.Game;

/// <summary>How much of the map a segment takes. One that shows its race has the preview below its usual content.</summary>
public readonly record struct SegmentShape(SegmentKind Kind, bool HasRace)
{
    /// <summary>
    /// For a Reward segment the race adds 400 to the size, from 280 to 680, and lifts its line as
    /// much, from 142 to 542.
    /// </summary>
    private static readonly Dictionary<SegmentKind, (float Plain, float Race)> s_SegmentSizes = new()
    {
        [SegmentKind.None] = (96, 488),
        [SegmentKind.Reward] = (280, 680),
        [SegmentKind.Chest] = (280, 680),
        [SegmentKind.Skin] = (360, 758),
        [SegmentKind.Unlock] = (384, 776),
        [SegmentKind.League] = (880, 1280),
        [SegmentKind.SubLeague] = (520, 920),
    };

    private static readonly Dictionary<SegmentKind, (float Plain, float Race)> s_DistanceToLine = new()
    {
        [SegmentKind.None] = (48, 440),
        [SegmentKind.Reward] = (142, 542),
        [SegmentKind.Chest] = (142, 542),
        [SegmentKind.Skin] = (44, 442),
        [SegmentKind.Unlock] = (360, 758),
        [SegmentKind.League] = (832, 1232),
        [SegmentKind.SubLeague] = (276, 812),
    };

    public static IEnumerable<SegmentShape> All =>
        Enum.GetValues<SegmentKind>().SelectMany(kind => new SegmentShape[] { new(kind, false), new(kind, true) });

    /// <summary>
    /// Gives "Reward" or "RewardRace", say. SpawnNearbySegments matches some of these texts
    /// literally, so renaming a kind affects it.
    /// </summary>
    public string Key => HasRace ? $"{Kind}Race" : $"{Kind}";

    public float Size => Pick(s_SegmentSizes[Kind]);

    /// <summary>The height of the content above the race preview.</summary>
    public float BodySize => s_SegmentSizes[Kind].Plain;

    /// <summary>From the segment's lower edge to the line that the bar must reach.</summary>
    public float DistanceToLine => Pick(s_DistanceToLine[Kind]);

    public static SegmentShape Of(SegmentDefinition definition, bool hasRace) => new(KindOf(definition), hasRace);

    /// <summary>
    /// Only the first reward decides between chest and skin. An empty list matches neither pattern
    /// and becomes a plain Reward segment.
    /// </summary>
    private static SegmentKind KindOf(SegmentDefinition definition) => (definition.DisplayType, definition.Rewards) switch
    {
        (SegmentDisplayType.Reward, [{ Type: "chest" or "chance_chest" }, ..]) => SegmentKind.Chest,
        (SegmentDisplayType.Reward, [{ Type: "skin" }, ..]) => SegmentKind.Skin,
        (SegmentDisplayType.Reward, _) => SegmentKind.Reward,
        (SegmentDisplayType.Unlock, _) => SegmentKind.Unlock,
        (SegmentDisplayType.League, _) => SegmentKind.League,
        (SegmentDisplayType.SubLeague, _) => SegmentKind.SubLeague,
        _ => SegmentKind.None,
    };

    private float Pick((float Plain, float Race) measures) => HasRace ? measures.Race : measures.Plain;
}
