namespace Zolt.Game;

/// <summary>A segment whose card lists what it unlocks, ticked off together with the segment.</summary>
public abstract class LadderUnlockingObject(SegmentShape shape) : LadderObject(shape)
{
    protected LadderUnlocks Unlocks { get; } = new();

    public override void Complete()
    {
        base.Complete();
        Unlocks.SetComplete(true);
    }

    public override void Uncomplete()
    {
        base.Uncomplete();
        Unlocks.SetComplete(false);
    }
}
