/*
 * Drops a fixed set of coloured boxes through the widget in an endless loop. The constructor rolls
 * each scrap's column, delay, speed and tumble once, and OnUpdate then works out every position
 * afresh from the shared age, so no scrap carries motion state of its own.
 */
namespace Zolt.Game;

/// <summary>Scraps of coloured paper that keep tumbling down through the widget, starting above it.</summary>
public sealed class Confetti : Widget
{
    private const float Overhang = 60;

    private static readonly Tone[] s_Tones = [Tone.Yellow, Tone.Green, Tone.Red, Tone.Purple, Tone.Orange, Tone.Card];

    private readonly List<Scrap> m_Scraps = [];
    private float m_Age;

    public Confetti(int count = 48)
    {
        for (var i = 0; i < count; i++)
        {
            // Hidden at first, because a scrap has no place until its delay has passed.
            var paper = Add(new Box(Dice.Pick(s_Tones).Top).Sized(Dice.Range(18f, 26f), Dice.Range(30f, 44f)).Hidden());
            m_Scraps.Add(new Scrap(paper, (i + Dice.Value) / count, Dice.Range(0f, 3f), Dice.Range(380f, 620f), Dice.Range(-4f, 4f)));
        }
    }

    protected override void OnUpdate()
    {
        m_Age += Time.Delta;
        foreach (var (paper, across, delay, speed, tumble) in m_Scraps)
        {
            var time = m_Age - delay;
            // Wraps at the height plus both overhangs: in a widget 1000 high, a scrap 1120 down is
            // back at the top, the jump falling 60 outside either edge.
            var fallen = time * speed % (Size.Y + 2 * Overhang);
            paper.Active = time > 0;
            var sway = 40 * MathF.Sin(time * tumble);
            paper.LocalPosition = new Vector3(Rect.X + across * Size.X + sway, Rect.Max.Y + Overhang - fallen, 0);
            paper.LocalScale = new Vector3(MathF.Cos(time * (5 + tumble / 2)), 1, 1);
            paper.Angle = time * tumble * 50;
        }
    }

    private sealed record Scrap(Widget Paper, float Across, float Delay, float Speed, float Tumble);
}
