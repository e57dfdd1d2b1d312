namespace Zolt.Game;

/// <summary>A segment that shows no prize.</summary>
public sealed class LadderNoneObject(SegmentShape shape) : LadderObject(shape);
