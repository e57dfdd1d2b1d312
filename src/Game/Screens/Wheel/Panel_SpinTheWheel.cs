namespace Zolt.Game;

/// <summary>The prize wheel under its ticker, and how far and fast it spins.</summary>
public sealed partial class Panel_SpinTheWheel : Panel
{
    private const float TweenSeconds = 0.5f;

    private readonly List<Wheel_Segment> m_Segments = [];

    public Action? ExitPressed { get; set; }

    public Action? SpinAgainPressed { get; set; }

    public Action? SpinPressed { get; set; }

    /// <summary>In degrees.</summary>
    public float MinimumDistance { get; init; } = 720;

    public float DistanceRange { get; init; } = 80;

    /// <summary>In degrees a second.</summary>
    public float MinimumSpeed { get; init; } = 400;

    public float SpeedRange { get; init; } = 60;

    /// <summary>The share of its speed that the wheel has left as it stops.</summary>
    public float SpeedCurve { get; init; } = 0.05f;

    public void Setup()
    {
        m_Spin.AddAction(() => SpinPressed?.Invoke());
        m_SpinAgain.AddAction(() => SpinAgainPressed?.Invoke());
        m_Exit.AddAction(() => ExitPressed?.Invoke());
    }

    public void SetTitle(string text) => m_Title.Text = text;

    public void SetBg(Sprite? sprite) => m_Background.Sprite = sprite;

    public void SpawnSegment(float size, float offset, RewardData reward, Color bgColor, int segmentIndex)
    {
        var segment = m_SegmentHolder.Add(new Wheel_Segment());
        segment.SetReward(reward);
        segment.SetBg(size, offset, bgColor);
        segment.SetBorderLine(m_BorderHolder.Add(BorderLine()), size, offset, segmentIndex);
        segment.RotateSegmentByIndex(size, segmentIndex);
        segment.KeepUpright(m_Spinnable.Angle);
        m_Segments.Add(segment);
    }

    public void DisplayButtons(bool display) => m_Buttons.Active = display;

    public void DisplayParticles(bool display) => m_Particle.Active = display;

    public void DisplaySpinButton(bool display) => m_Spin.Active = display;

    public void DisplaySpinAgainButton(bool display) => m_SpinAgain.Active = display;

    public void SetWheelRotation(float rotate)
    {
        m_Spinnable.Angle = rotate;
        m_Segments.ForEach(segment => segment.KeepUpright(rotate));
    }

    /// <summary>
    /// Turns the wheel to an angle over a moment.
    /// A spin sets the angle frame by frame, so nothing calls this yet.
    /// </summary>
    public void TweenWheelRotation(float rotate) => m_Spinnable.TweenRotationZ(rotate, TweenSeconds);

    public void SetTickerAngle(float angle) => m_WheelTicker.Angle = angle;

    /// <summary>A segment that shows its gradient is shaded; one that does not, glows.</summary>
    public void ShowSegmentGradient(int index, bool showGradient) => m_Segments.ElementAtOrDefault(index)?.ShowGradient(!showGradient);
}
