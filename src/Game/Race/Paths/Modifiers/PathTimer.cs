/*
 * Times each node from the one before it and cuts segments where the gear changes the speed. Run
 * takes the segments in order; EnterSegment checks the unlock and the uses, then Unlock, Boost and
 * Charge call Split for each stretch with a speed of its own. Split moves m_Index to the inserted
 * node and shortens m_Length, so From, State and m_Length describe what is still to be timed. The
 * list and its nodes are changed in place, and an instance serves one Run, as its counters are not
 * reset.
 */
namespace Zolt.Game;

/// <summary>One walk of <see cref="PathModifierApplyStats"/> along a path, with what the gear has earned and spent so far.</summary>
internal sealed class PathTimer(List<PathNode> nodes, IReadOnlyDictionary<string, float> speeds, GearDefinition gear, int level)
{
    private int m_Index;

    /// <summary>What is left of the current segment.</summary>
    private float m_Length;

    private float m_Earned;
    private bool m_Unlocked = true;
    private int m_Used;
    /// <summary>
    /// Stat of the segment before, so that a use is spent when a stat begins and not again while it
    /// continues.
    /// </summary>
    private string m_PreviousStat = "";

    private PathNode From => nodes[m_Index];

    private PathNode To => nodes[m_Index + 1];

    private GearRuntimeState State => From.GearRuntimeState;

    private float BaseSpeed => speeds[From.Stat] * From.SpeedModifier;

    public void Run()
    {
        // The count is read on each turn because Split adds nodes while the loop runs.
        for (; m_Index < nodes.Count - 1; m_Index++)
        {
            m_Length = Vector3.Distance(From.Position, To.Position);
            float speed = EnterSegment();
            To.Time = From.Time + m_Length / speed;
            if (gear.Unlock?.HasContributor(From.Stat) == true)
            {
                m_Earned += m_Length;
            }

            m_PreviousStat = From.Stat;
        }

        if (nodes.Count > 0)
        {
            State.IsUnlocked = m_Unlocked;
            ShowUses();
        }
    }

    /// <summary>Splits off whatever the gear changes on the way, and gives the speed of the rest of the segment.</summary>
    private float EnterSegment()
    {
        bool canUse = CheckUnlock(out float unlockShare);
        bool costsUse = gear.Uses?.HasContributor(From.Stat) == true;
        // A negative count sets no limit.
        if (costsUse && gear.Uses is { Count: >= 0 } uses && m_Used >= uses.Count)
        {
            canUse = false;
        }

        ShowUses();
        State.IsUnlocked = m_Unlocked;
        // A fixed speed wins over the gear: the segment is not split, but its length can still
        // count towards the unlock in Run.
        if (From.OverrideSpeed != 0)
        {
            return From.OverrideSpeed;
        }

        if (unlockShare > 0)
        {
            Unlock(unlockShare);
        }

        if (!canUse || !gear.StatsModifiers.TryGetValue(From.Stat.ToLowerInvariant(), out var modifier))
        {
            return BaseSpeed;
        }

        if (costsUse && From.Stat != m_PreviousStat)
        {
            m_Used++;
            ShowUses();
        }

        return Boost(modifier);
    }

    /// <summary>False when the gear stays locked for this segment's stat. The share is how far in it unlocks, if it does.</summary>
    private bool CheckUnlock(out float share)
    {
        share = -1;
        if (gear.Unlock is not { } unlock)
        {
            return true;
        }

        // With 10 to earn, 8 earned and a segment of 4, 2 are missing and the share is 0.5. Once
        // the gear is unlocked, missing is 0 or less, so the share is not positive and
        // EnterSegment does not unlock again.
        float missing = unlock.DistanceInEngineUnits - m_Earned;
        m_Unlocked = missing <= 0;
        bool reached = unlock.HasContributor(From.Stat) && missing <= m_Length;
        if (reached)
        {
            share = missing / m_Length;
        }

        return m_Unlocked || reached || !unlock.HasUnlock(From.Stat);
    }

    private void Unlock(float share)
    {
        State.VisualState = GearVisualState.Hidden;
        State.UnlockGuage = 0;
        // Credits the whole segment while m_Length is still uncut, which takes m_Earned to the
        // unlock distance and keeps later checks unlocked.
        m_Earned += m_Length;
        Split(m_Length * share, BaseSpeed);
        State.UnlockGuage = 1;
        State.IsUnlocked = true;
        m_Unlocked = true;
    }

    private float Boost(GearDefinition.ModifierDefinition modifier)
    {
        float range = modifier.ActiveDistanceInEngineUnits;
        float boost = modifier.SpeedBoostPercentage + modifier.PerLevelBoost * level;
        State.VisualState = GearVisualState.Positive_Use;
        if (range > 0)
        {
            State.ActiveDistanceGuage = 0;
        }

        float rest = range - Charge(modifier, boost);
        float speed = (boost + 1) * BaseSpeed;
        // A range that ends inside the segment cuts it there, and the remainder runs at base
        // speed. A range of 0 does not cut, so the boost lasts the whole segment.
        if (rest > 0 && rest < m_Length)
        {
            Split(rest, speed);
            State.VisualState = GearVisualState.Hidden;
            State.ActiveDistanceGuage = 1;
            return BaseSpeed;
        }

        if (range > 0)
        {
            To.GearRuntimeState.ActiveDistanceGuage = 1 - (range - m_Length) / range;
        }

        return speed;
    }

    /// <summary>Splits off the charge steps that fit in the segment, and gives the distance that they cover.</summary>
    private float Charge(GearDefinition.ModifierDefinition modifier, float boost)
    {
        if (modifier.Charge is not { StepCount: > 0 } charge)
        {
            return 0;
        }

        // From 0.2 to 0.8 in 3 steps the increment is 0.2, so the steps run at boosts of 0.2, 0.4
        // and 0.6 when the level adds nothing.
        float increment = (charge.EndSpeedBoost - modifier.SpeedBoostPercentage) / charge.StepCount;
        float stepLength = charge.StepDistanceInEngineUnits;
        float covered = 0;
        for (int step = 0; step < charge.StepCount; step++)
        {
            State.ChargeGuage = step;
            if (stepLength > m_Length)
            {
                To.GearRuntimeState.ChargeGuage = step + m_Length / stepLength;
                break;
            }

            Split(stepLength, (increment * step + boost + 1) * BaseSpeed);
            covered += stepLength;
            State.ChargeGuage = step + 1;
            if (modifier.ActiveDistance > 0)
            {
                State.ActiveDistanceGuage = covered / modifier.ActiveDistanceInEngineUnits;
            }
        }

        return covered;
    }

    /// <summary>Inserts a node some way into the segment, and goes on from there.</summary>
    private void Split(float distance, float speed)
    {
        // The clone has its own gear state, so what is set on it later leaves the earlier node as
        // it was.
        PathNode node = From.Clone();
        node.Position = Vector3.Lerp(From.Position, To.Position, m_Length > 0 ? distance / m_Length : 0);
        node.Time = From.Time + distance / speed;
        nodes.Insert(++m_Index, node);
        m_Length -= distance;
    }

    private void ShowUses()
    {
        if (gear.Uses != null)
        {
            State.UsesRemaining = gear.Uses.Count - m_Used;
        }
    }
}
