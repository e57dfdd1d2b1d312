using SkiaSharp;

namespace Zolt.Game;

/// <summary>One slice of the wheel with its prize. It is as large as the wheel's face, and points up until it is turned.</summary>
public sealed class Wheel_Segment : Widget
{
    private const float FadeSeconds = 0.15f;

    private static readonly Sprite s_Shaded = Disc("wheel_shade", Color.Hex(0x8890C0), Color.Hex(0xDCE0F0));
    private static readonly Sprite s_Sheen = Disc("wheel_sheen", Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0.25f));
    private static readonly Sprite s_Bright = Disc("wheel_light", Color.White, Color.White);

    private readonly PexoImage m_SegmentBg = Sector(s_Shaded);
    private readonly PexoImage m_SegmentGlow = Sector(s_Bright).Faded(0);
    private readonly PexoImage m_Sheen = Sector(s_Sheen);
    private const float PrizeHeight = 200;

    private readonly Cell_Reward m_SegmentReward =
        new Cell_Reward().Sized(190, PrizeHeight).CenteredAt(Anchor.Top, 0, -Gap.L - PrizeHeight / 2);

    public Wheel_Segment()
    {
        this.With(m_SegmentBg.With(m_SegmentGlow.With(m_Sheen)), m_SegmentReward);
        m_SegmentReward.ShowBg(false);
    }

    public void SetReward(RewardData reward) => Cell_Reward.UpdateCellFromReward(m_SegmentReward, reward);

    public void SetBg(float size, float offset, Color bgColor)
    {
        m_SegmentBg.Angle = offset;
        m_SegmentBg.Color = m_SegmentGlow.Color = bgColor;
        m_SegmentBg.FillAmount = m_SegmentGlow.FillAmount = m_Sheen.FillAmount = size / 360;
    }

    public void SetBorderLine(PexoImage borderLine, float size, float offset, int segmentIndex) =>
        borderLine.Angle = segmentIndex * size + offset;

    public void RotateSegmentByIndex(float size, int segmentIndex) => Angle = -segmentIndex * size;

    /// <summary>Turns the prize over while it passes the lower half of the wheel, so that it never reads upside down.</summary>
    public void KeepUpright(float wheelAngle) =>
        m_SegmentReward.Angle = MathF.Cos((wheelAngle + Angle) * MathF.PI / 180) < 0 ? 180 : 0;

    /// <summary>Fades the glow in from nothing, or out from full.</summary>
    public void ShowGradient(bool show)
    {
        m_SegmentGlow.KillTweens();
        m_SegmentGlow.Alpha = show ? 0 : 1;
        m_SegmentGlow.TweenAlpha(show ? 1 : 0, FadeSeconds);
    }

    private static PexoImage Sector(Sprite disc) => new(disc) { FillMode = FillMode.Clockwise };

    private static PaintedSprite Disc(string name, Color centre, Color edge)
    {
        var box = SKRect.Create(128, 128);
        return new PaintedSprite(name, new Vector2(box.Width), canvas => canvas.RoundBox(box, box.Width, Brush.Radial(box, centre, edge)));
    }
}
