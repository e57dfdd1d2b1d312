/*
 * Moves the map by drag, coasting, jump or developer keys. Drags, coasting and keys all go through
 * ScrollMap, which limits the offset, spawns segments ahead and updates the jump button. Jumps and
 * snaps set a limited offset directly. MayScroll blocks ScrollMap until scrolling is allowed or a
 * jump is running.
 */
namespace Zolt.Game;

// The map's offset is 0 at the foot of the ladder, and negative above it.
public partial class State_Ladder
{
    private const float ScrollSpeed = 1000;
    private const float ScrollSnapOffset = 560;
    private const float SpawnMarginAbove = 3000;
    private const float SpawnMarginBelow = 1000;
    private const float JumpButtonDistance = 1200;
    private const float JumpSeconds = 0.5f;
    private const float InertiaSeconds = 0.5f;
    private const float SpeedGain = 0.05f;
    private const float MaxSpeedModifier = 4;

    /// <summary>
    /// Mark also reads this: while it is false, a segment just won may still wait for its
    /// celebration.
    /// </summary>
    private bool m_CanScroll;
    private bool m_IsAutoScrolling;
    private bool m_HasIntertia;
    private float m_InertiaTimer;
    private float m_LastDelta;
    private float m_ScrollSpeedModifier = 1;

    private float Offset
    {
        get => m_MeshPanel.MapArea.AnchoredPosition.Y;
        set => m_MeshPanel.MapArea.AnchoredPosition = m_MeshPanel.MapArea.AnchoredPosition with { Y = value };
    }

    private bool MayScroll => m_CanScroll || m_IsAutoScrolling;

    /// <summary>
    /// With a panel 1920 high and a map of 10000, the offset stays between -8080 and 0.
    /// </summary>
    private float Limited(float offset) => Math.Max(Math.Min(offset, 0), m_Panel.GetHeight() - m_MaxHeight);

    /// <summary>
    /// Puts the segment's lower edge 560 above the foot of the view: one at 3000 needs -2440. One
    /// at 240 would need 320, which is limited to 0.
    /// </summary>
    private float OffsetOf(int index) => Limited(ScrollSnapOffset - GetPosition(index).Y);

    private void SnapToPos() => SnapToPos(m_CurrentIndex);

    private void SnapToPos(int index) => Offset = OffsetOf(index);

    private void ScrollToPos()
    {
        m_Panel.ShowJumpButton(false);
        ScrollToPos(m_CurrentIndex);
    }

    private void ScrollToPos(int index)
    {
        m_IsAutoScrolling = true;
        m_HasIntertia = false;
        m_MeshPanel.MapArea.TweenAnchoredY(OffsetOf(index), JumpSeconds).OnComplete(() => m_IsAutoScrolling = false);
    }

    private void ScrollMap(float newVal)
    {
        if (!MayScroll)
        {
            return;
        }

        Offset = Limited(Offset + newVal);
        var climbed = Math.Abs(Offset);
        SpawnAhead(climbed, upwards: newVal < 0);

        var current = GetPosition(m_CurrentIndex).Y;
        // After a snap the view rests 560 below the segment's position, unless limited, so the
        // button appears after 1760 units up or 640 down.
        m_Panel.ShowJumpButton(Math.Abs(climbed - current) >= JumpButtonDistance);
        m_Panel.FlipJumpIcon(climbed >= current);
    }

    private void SpawnAhead(float climbed, bool upwards)
    {
        // The highest node is the next index to spawn and the lowest is already spawned, hence the
        // increment after and the decrement before. Each call spawns one segment at most. With the
        // highest at 12000, the next comes once the view has climbed 9000.
        if (upwards && m_HighestNode < m_Segments.Count && climbed >= m_HighestNodePos - SpawnMarginAbove)
        {
            SpawnSegment(m_HighestNode++);
        }
        else if (!upwards && m_LowestNode > 0 && climbed <= m_LowestNodePos + SpawnMarginBelow)
        {
            SpawnSegment(--m_LowestNode);
        }
    }

    private void Dragged(float delta)
    {
        // A new touch stops the map from coasting on.
        m_HasIntertia = false;
        ScrollMap(delta);
    }

    private void DragEnded(float delta)
    {
        if (MayScroll)
        {
            (m_HasIntertia, m_InertiaTimer, m_LastDelta) = (true, 0, delta);
        }
    }

    private void Coast(float deltaTime)
    {
        m_HasIntertia &= m_InertiaTimer <= InertiaSeconds;
        if (m_HasIntertia)
        {
            // The last delta is applied per call and fades along a sine: all of it at 0 seconds,
            // about 0.29 of it at 0.25, and none at 0.5, where coasting ends.
            ScrollMap(m_LastDelta * (1 - Scalar.Clamp01(float.SinPi(m_InertiaTimer))));
            m_InertiaTimer += deltaTime;
        }
    }

    private void ReadDeveloperKeys(float deltaTime)
    {
        var direction = Input.DebugKeyHeld(ConsoleKey.W) ? -1 : Input.DebugKeyHeld(ConsoleKey.S) ? 1 : 0;
        if (direction != 0)
        {
            ScrollMap(direction * ScrollSpeed * m_ScrollSpeedModifier * deltaTime);
        }

        // Holding a key speeds up by 0.05 a call, reaching the cap of 4 after about 60, and
        // letting go resets it.
        m_ScrollSpeedModifier = direction == 0 ? 1 : Math.Min(m_ScrollSpeedModifier + SpeedGain, MaxSpeedModifier);
        if (Input.DebugKeyPressed(ConsoleKey.T))
        {
            MoveBar(seconds: 0.5f);
        }
    }
}
