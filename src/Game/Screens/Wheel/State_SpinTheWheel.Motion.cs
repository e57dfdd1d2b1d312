namespace Zolt.Game;

// The wheel turns anticlockwise. Segment k is centred under the ticker at an angle of k segments.
public partial class State_SpinTheWheel
{
    private const float BounceChance = 0.3f;
    private const float BounceSeconds = 0.8f;
    private const float DriftSpeed = 10;
    private const float BorderMargin = 5;
    private const float TickerWindow = 4;
    private const float TickerKick = 55;
    private const float TickerLeastKick = 10;
    private const float TickerSpring = 55;

    private readonly float m_SegmentSize;
    private float m_EndRot;
    private float m_WheelRot;
    private float m_StartDistance;
    private float m_DistanceLeft;
    private float m_Speed;
    private float m_TickerRot;
    private int m_TickerHit = -1;
    private bool m_tickerBounce;
    private float m_BounceTime = BounceSeconds;

    private float Offset => m_SegmentSize / 2;

    /// <summary>The share of its full speed that the wheel still has.</summary>
    private float Pace => Math.Min(m_DistanceLeft / m_StartDistance + m_Panel.SpeedCurve, 1);

    /// <summary>Picks where the wheel will stop, and sets it back from there by the distance that it is to travel.</summary>
    private void PlanSpin()
    {
        m_DistanceLeft = m_StartDistance = m_Panel.MinimumDistance + Dice.Range(0, m_Panel.DistanceRange);
        m_Speed = m_Panel.MinimumSpeed + Dice.Range(0, m_Panel.SpeedRange);
        m_tickerBounce = Dice.Value < BounceChance;
        var intoSegment = m_tickerBounce ? m_SegmentSize : Dice.Range(BorderMargin, m_SegmentSize - BorderMargin);
        m_EndRot = RaisedToZero(m_SegmentSize * m_RewardIndex - Offset + intoSegment);
        m_WheelRot = RaisedToZero(m_EndRot - m_StartDistance);
        m_Panel.SetWheelRotation(m_WheelRot);

        static float RaisedToZero(float angle) => angle < 0 ? RaisedToZero(angle + 360) : angle;
    }

    private void Turn(float deltaTime)
    {
        if (m_DistanceLeft > 0)
        {
            // A long last frame must not carry the wheel further past the border than it drifts back.
            var step = Math.Min(m_Speed * Pace * deltaTime, m_DistanceLeft);
            m_DistanceLeft -= step;
            m_WheelRot += m_WheelRot + step > 360 ? step - 360 : step;
            m_Panel.SetWheelRotation(m_WheelRot);
        }
        else if (m_tickerBounce)
        {
            DriftBack(deltaTime);
        }
        else
        {
            m_Panel.SetWheelRotation(m_EndRot);
            m_WheelState = WheelState.flourish;
        }
    }

    private void DriftBack(float deltaTime)
    {
        // Once only: a glow that fades out starts from full, so doing this every frame would keep the losers lit.
        if (m_BounceTime == BounceSeconds)
        {
            LightOnly(m_RewardIndex);
        }

        if (m_BounceTime > 0)
        {
            m_BounceTime -= deltaTime;
        }
        else
        {
            m_WheelState = WheelState.flourish;
        }

        m_WheelRot -= DriftSpeed * deltaTime;
        m_Panel.SetWheelRotation(m_WheelRot);
    }

    private void MoveTicker(float deltaTime)
    {
        for (var border = 1; border <= m_SegmentCount; border++)
        {
            var ahead = m_SegmentSize * border - (m_WheelRot + Offset);
            if (Math.Abs(ahead) < TickerWindow)
            {
                HitTicker(border);
                m_TickerRot = Pace < 0.5f && ahead > 0 ? TickerLeastKick - 5 * ahead : Math.Max(Pace * TickerKick, TickerLeastKick);
            }

            m_Panel.SetTickerAngle(-m_TickerRot);
            m_TickerRot = m_TickerRot > 0 ? m_TickerRot - TickerSpring * deltaTime : 0;
        }
    }

    private void HitTicker(int border)
    {
        var left = border - 1;
        if (m_TickerHit == left)
        {
            return;
        }

        // A slow frame can jump a border, leaving an earlier segment as the lit one.
        Light(m_TickerHit < 0 ? left : (m_TickerHit + 1) % m_SegmentCount, false);
        Light(border % m_SegmentCount, true);
        m_TickerHit = left;
        GameServices.SFXManager.PlaySound("Space_Wheel_Ticker");
        Haptics.VibratePop();
    }
}
