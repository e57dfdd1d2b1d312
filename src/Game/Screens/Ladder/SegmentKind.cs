namespace Zolt.Game;

/// <summary>The ways in which the map draws a segment.</summary>
public enum SegmentKind
{
    None,
    Reward,
    Chest,
    Skin,
    League,
    SubLeague,
    Unlock,
}
