/*
 * Shows a timed advert and reports back through three callbacks. OnUpdate counts the seconds and
 * calls Finish once when the time is up. An interstitial then dismisses itself, while a rewarded
 * one reports that it was watched and waits for its close button. Dismiss is the shared way out,
 * so skipping a rewarded advert closes it without the watched callback.
 */
using SkiaSharp;
using static Zolt.Platform.SystemStyle;

namespace Zolt.Platform;

/// <summary>A short house advert. An interstitial ends by itself; a rewarded one must be seen out, and then closed.</summary>
public sealed class AdvertOverlay : SystemOverlay
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    private const float MarkSize = 300;

    private static readonly Color s_Soft = Color.Hex(0xB9C6DE);
    private static readonly Sprite s_PlayMark = new PaintedSprite("play_mark", new Vector2(MarkSize), PaintPlayMark);

    private readonly bool m_IsRewarded;
    private readonly Action m_OnWatched;
    private readonly Action m_OnClosed;
    /// <summary>
    /// With its right anchor at the left edge the bar starts empty; OnUpdate moves that anchor to
    /// the right.
    /// </summary>
    private readonly Box m_Progress = new(Amber) { AnchorMax = Anchor.TopLeft };
    private readonly Label m_Status = Text("", 42, Paper).Centered();
    private readonly Button m_Skip;
    private readonly Button m_Close;
    private float m_Seconds;

    internal AdvertOverlay(bool isRewarded, Action onWatched, Action onClicked, Action onClosed)
    {
        (m_IsRewarded, m_OnWatched, m_OnClosed) = (isRewarded, onWatched, onClosed);
        var mark = new Button { Name = "Advert" }.With(new Image(s_PlayMark)).Sized(MarkSize);
        mark.Clicked += onClicked;
        this.With(
            new Box(Color.Hex(0x22335A)) { BottomColor = Color.Hex(0x0D1424), FillsBars = true },
            Row(TestBadge(), Text("Advertisement", 34, s_Soft)).Height(108).At(Anchor.TopLeft, 48, -48),
            m_Skip = TextButton("Skip", Paper.WithAlpha(0.16f), Paper, Dismiss).Width(220).At(Anchor.TopRight, -48, -48),
            Column(
                mark,
                Text("A short break", 76, Paper).Centered(),
                Text("On a phone, an advert plays here.\nThis is a test: nothing leaves this computer.", 36, s_Soft).Centered())
                .Spaced(40).Width(940).At(Anchor.Center, 0, 120),
            Column(m_Status, new Box(Paper.WithAlpha(0.16f)).With(m_Progress).Height(14)).Spaced(32).DockBottom(280, 96),
            m_Close = AccentButton("Close", Dismiss).DockBottom(112, 96).Hidden());
    }

    private float Length => m_IsRewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void Dismiss()
    {
        // The overlay is taken down before the callback runs, so the owner's reaction to the
        // closing does not find it still in charge.
        Destroy();
        m_OnClosed();
    }

    protected override void OnUpdate()
    {
        // A finished rewarded advert stays open until it is closed. Without this return it would
        // finish, and grant its reward, again on every frame.
        if (m_Seconds >= Length)
        {
            return;
        }

        m_Seconds += Time.Delta;
        m_Progress.AnchorMax = new Vector2(Scalar.Clamp01(m_Seconds / Length), 1);
        // Rounded up, so that a rewarded advert counts from 5 to 1: at 4.6 seconds, 0.4 are left
        // and it still says 1.
        m_Status.Text = $"{(m_IsRewarded ? "Reward" : "Back to the game")} in {(int)MathF.Ceiling(Length - m_Seconds)}";
        if (m_Seconds >= Length)
        {
            Finish();
        }
    }

    private static void PaintPlayMark(SKCanvas canvas)
    {
        const float Middle = MarkSize / 2;
        using var paint = new SKPaint { Color = SKColor.Parse(Accent.ToHex()), IsAntialias = true };
        canvas.DrawCircle(Middle, Middle, Middle - 2, paint);
        // The triangle's centre of mass is at about 151 across and 150 down, so it looks centred
        // in the circle though its box lies to the right.
        using var arrow = SKPath.ParseSvgPathData("M116 86 L222 150 L116 214 Z");
        paint.Color = SKColors.White;
        canvas.DrawPath(arrow, paint);
    }

    private void Finish()
    {
        if (!m_IsRewarded)
        {
            Dismiss();
            return;
        }

        // Replaces the countdown text that OnUpdate set just before. The way out changes from Skip
        // to Close before the callback is told.
        m_Status.Text = "Reward earned";
        (m_Skip.Active, m_Close.Active) = (false, true);
        m_OnWatched();
    }
}
