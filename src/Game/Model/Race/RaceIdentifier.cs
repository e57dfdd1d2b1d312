namespace Zolt.Game;

/// <summary>Names a race by its event and its place in that event. An index that does not apply is -1.</summary>
public readonly record struct RaceIdentifier
{
    private RaceIdentifier(string collectionId, string? cupId, int levelIdx, int segmentIdx)
    {
        CollectionId = collectionId;
        CupId = cupId;
        LevelIdx = levelIdx;
        SegmentIdx = segmentIdx;
    }

    /// <summary>The event's id.</summary>
    public string CollectionId { get; }

    public string? CupId { get; }

    public int LevelIdx { get; }

    public int SegmentIdx { get; }

    public static RaceIdentifier LadderRaceIdentifier(string collectionId, int segmentIdx) =>
        new(collectionId, null, -1, segmentIdx);

    public static RaceIdentifier WheelRaceIdentifier(string collectionId, int levelIdx) => new(collectionId, null, levelIdx, -1);

    public static RaceIdentifier CupsRaceIdentifier(string collectionId, string cupId, int levelIdx) =>
        new(collectionId, cupId, levelIdx, -1);

    public uint GenerateHash() =>
        Murmur3.GenerateHash(FormattableString.Invariant($"{CollectionId}_{CupId}_{LevelIdx}_{SegmentIdx}"));
}
